namespace Clawstep.Content.Scenes.Arenas;

/// <summary>Builds its contents when its object is first active, so that a level which is not played costs nothing.</summary>
public sealed class BuiltWhenShown : Component
{
    public required Template Contents { get; init; }

    protected override void OnCreate() => Contents.Instantiate(Transform);
}

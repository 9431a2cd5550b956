namespace Clawstep.Content.Scenes.Onboarding;

/// <summary>Lets a scene act when its object is switched on, while it is on, and when it is switched off.</summary>
public sealed class ActivityRelay : Component
{
    public Action? Began;
    public Action? EachFrame;
    public Action? Ended;

    protected override void OnEnable() => Began?.Invoke();

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Ended?.Invoke();
}

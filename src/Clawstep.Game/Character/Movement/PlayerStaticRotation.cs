namespace Clawstep.Game.Character.Movement;

/// <summary>Follows its former parent's position without turning with it.</summary>
public sealed class PlayerStaticRotation : Component
{
    private Transform relativeParent = null!;

    protected override void OnCreate()
    {
        relativeParent = Transform.Parent!;
        Transform.SetParent(null);
    }

    protected override void OnFrame() => Transform.Position = relativeParent.Position;
}

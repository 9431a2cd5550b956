namespace Clawstep.Game.Arms.Targets;

/// <summary>A shield that can be picked up.</summary>
public sealed class Shield : ITarget
{
    public void Use(Transform hand) => Transform.SetParent(hand);
}

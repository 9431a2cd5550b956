namespace Clawstep.Game.World.Zones;

/// <summary>Has an unlocker read its level again each time this object is enabled.</summary>
public sealed class ActivationCheck : Component
{
    public required Unlocker unlocker;

    protected override void OnEnable() => unlocker.LoadAbility();
}

/*
 * Follows the pickup on the same object while enabled. Its collection hands the building's target
 * to the player's gun state and sets collected, which RPG_Handler reads when the player touches
 * its trigger.
 */
namespace Clawstep.Game.Weapons.Rocket;

/// <summary>Beside a <see cref="CollectableGun"/>: collecting it sends one rocket at its building.</summary>
public sealed class RPG_Collectible : Component
{
    /// <summary>Carries the <see cref="ITarget"/> to aim at.</summary>
    public required Transform building;

    public bool collected;

    public void Collect()
    {
        collected = true;
        Player.instance.GunState.SetTargetForRpg(building.Owner.Require<ITarget>());
    }

    public void ResetCollect() => collected = false;

    public bool IsCollected() => collected;

    protected override void OnEnable()
    {
        // Enabling the object again makes the rocket collectable anew.
        ResetCollect();
        Require<CollectableGun>().OnCollected += Collect;
    }

    /// <summary>
    /// Get, unlike the Require above, lets this pass when the pickup is already gone.
    /// </summary>
    protected override void OnDisable() => Get<CollectableGun>()?.OnCollected -= Collect;

    protected override void OnDebugDraw()
    {
        Gizmoss.Color = Color.Blue;
        Gizmoss.DrawBox(Transform.Position, Transform.LocalScale);
        if (building.IsAlive())
            DebugLines.Draw(Transform.Position, building.Position, Color.White);
    }
}

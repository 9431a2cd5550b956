namespace Clawstep.Game.Enemies.Kinds;

/// <summary>The pistol soldier, who keeps turning after the player while aiming.</summary>
public sealed class EnemyMilitaryPistol : EnemyMilitary
{
    protected override void OnFrame()
    {
        if (isAiming)
            Aim(GetTargetPos());
    }
}

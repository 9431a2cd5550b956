namespace Clawstep.Game.Enemies.Kinds;

/// <summary>A shooter whose laser follows the player while it aims, and then shows where the shot will go.</summary>
public sealed class EnemySniper : EnemyMilitary
{
    public required SniperView SniperView;

    public override void Attack()
    {
        SniperView.ControlLaser(true);
        base.Attack();
    }

    public override void Aim(Vector3 targetPos)
    {
        base.Aim(targetPos);
        SniperView.AimOnTarget(gunFirePosition.Position, GetTargetPos());
    }

    public override void StopCOrutine()
    {
        SniperView.ControlLaser(false);
        base.StopCOrutine();
    }

    protected override void OnFrame()
    {
        if (isAiming)
            Aim(GetTargetPos());
    }
}

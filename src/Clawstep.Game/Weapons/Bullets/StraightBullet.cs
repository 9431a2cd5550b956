namespace Clawstep.Game.Weapons.Bullets;

/// <summary>A rigid body that flies straight at the target, through walls and props, until it enters an enemy or a boss.</summary>
public abstract class StraightBullet : BaseBullet
{
    public required RigidBody rb;

    /// <summary>Seconds that a bullet which hit nothing stays out of the pool after it is disarmed.</summary>
    protected virtual float CoastSeconds => 0;

    public override void Go(int speed, float disableAfter)
    {
        rb.IsKinematic = false;
        Retire(disableAfter, disableAfter + CoastSeconds);
        StartRoutine(FixRotationAfterGo());
        isEnable = true;
        bulletSpeed = speed;
    }

    protected abstract void Hit(EnemyBase enemy);

    /// <summary>What becomes of the bullet after a hit.</summary>
    protected abstract void Explode();

    protected void PlayHitEffect(VfxManager.VfxType type) =>
        FxService.Instance.vfxManager.PlayAtPosition(type, Transform.Position);

    protected override void OnPhysicsStep()
    {
        if (!isEnable)
            return;
        available = false;
        rb.Velocity = Transform.Forward * bulletSpeed;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A bullet that stopped at its hit is spent until it is launched again.
        if (rb.IsKinematic)
            return;
        if (other.Get<ITarget>() is { type: TargetTypeEnum.Boss } boss)
            HitBoss(boss);
        else if (other.Get<EnemyBase>() is { } enemy)
            Hit(enemy);
        else
            return;
        isEnable = false;
        Explode();
    }
}

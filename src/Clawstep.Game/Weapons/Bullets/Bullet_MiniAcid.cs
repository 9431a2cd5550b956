/*
 * Explode places the blob at the acid bullet's pose, activates it and tosses it under gravity. A
 * hit hides its mesh and leaves the rest to Retire's timers. A blob that misses lasts until it
 * falls below LostHeight or its acid bullet is enabled again. SetGun must come first, since a hit
 * reads the gun's damage and position.
 */
namespace Clawstep.Game.Weapons.Bullets;

/// <summary>A blob that jumps out of an acid bullet and hurts the enemies it touches as it falls. Bosses ignore it.</summary>
public sealed class Bullet_MiniAcid : BaseBullet
{
    private const float SpreadSpeed = 4;
    private const float UpwardSpeed = 2.5f;
    private const float ThrowShare = 0.1f;
    private const float DisarmSeconds = 0.1f;
    private const float SpentSeconds = 2;
    private const float CoastSeconds = 8;

    /// <summary>Far under the streets: a blob that missed need not be simulated any longer.</summary>
    private const float LostHeight = -20;

    public required ParticleSystem acidParticle;

    public override void Go(int speed, float disableAfter)
    {
        Retire(disableAfter, disableAfter + CoastSeconds);
        isEnable = true;
        bulletSpeed = speed;
    }

    public void Explode(Transform acid)
    {
        Transform.SetParent(null);
        Transform.SetPose(acid.Position, acid.Rotation);
        Owner.SetActive(true);

        RigidBody body = Require<RigidBody>();
        body.IsKinematic = false;
        body.UseGravity = true;
        body.AngularVelocity = Vector3.Zero;
        // Each sideways axis is drawn on its own, so the level speed can reach about 5.7, not just
        // 4.
        body.Velocity = new Vector3(
            Rng.Range(-SpreadSpeed, SpreadSpeed),
            UpwardSpeed,
            Rng.Range(-SpreadSpeed, SpreadSpeed)
        );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Require<MeshRenderer>().Enabled = true;
        acidParticle.Play();
    }

    protected override void OnPhysicsStep()
    {
        if (Transform.Position.Y < LostHeight)
            DisableObject();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<EnemyBase>() is not { } enemy)
            return;
        HitEnemy(enemy, _gun.damage, ThrowShare);
        Require<MeshRenderer>().Enabled = false;
        acidParticle.Stop();
        // The collider stays on for 0.1 s more, so the hidden blob can still hurt another enemy it
        // enters.
        Retire(DisarmSeconds, SpentSeconds);
    }
}

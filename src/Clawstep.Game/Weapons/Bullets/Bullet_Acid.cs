/*
 * Carries its blobs from flight to flight. Enabling it hides them, and a hit freezes its body and
 * sends each one out from its own pose.
 */
namespace Clawstep.Game.Weapons.Bullets;

/// <summary>Bursts into blobs where it hits.</summary>
public sealed class Bullet_Acid : StraightBullet
{
    private const float ThrowShare = 0.2f;
    private const float DisarmSeconds = 0.1f;

    public required List<Bullet_MiniAcid> miniAcids;

    /// <summary>Long, because reusing the bullet takes its blobs away.</summary>
    protected override float CoastSeconds => 10;

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (Bullet_MiniAcid blob in miniAcids)
            blob.Owner.SetActive(false);
    }

    protected override void Hit(EnemyBase enemy) => HitEnemy(enemy, _gun.damage, ThrowShare);

    protected override void Explode()
    {
        ExplodeAcid();
        PlayHitEffect(VfxManager.VfxType.AcidHit);
        // With a launch armed for 2 s, a hit at 1 s pools the bullet at 11 s, ahead of the
        // launch's own timer at 12 s.
        Retire(DisarmSeconds, CoastSeconds);
    }

    private void ExplodeAcid()
    {
        rb.IsKinematic = true;
        foreach (Bullet_MiniAcid blob in miniAcids)
        {
            blob.SetGun(_gun);
            blob.Explode(Transform);
        }
    }
}

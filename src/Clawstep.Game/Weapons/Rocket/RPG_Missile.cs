namespace Clawstep.Game.Weapons.Rocket;

/// <summary>Flies straight until it enters a building's rocket trigger. It does no damage: the building reacts to it.</summary>
public sealed class RPG_Missile : BaseBullet
{
    public required ParticleSystem defaultParticle;
    public required ParticleSystem explosionParticle;

    /// <summary>Shown only in flight: the rocket exists a second before its launch, and outlasts its explosion.</summary>
    public required SceneObject model;

    private bool hasExploded;

    public override void Go(int speed, float disableAfter)
    {
        Retire(disableAfter, disableAfter);
        isEnable = true;
        bulletSpeed = speed;
        model.SetActive(true);
        defaultParticle.Play();
    }

    /// <summary>Rockets are not pooled. After a miss no exploding building gives the view back, so the rocket does.</summary>
    public override void DisableObject()
    {
        if (!hasExploded)
            VC_RPG.Instance.Deactive(0);
        base.DisableObject();
        Owner.Destroy();
    }

    public void Explosion()
    {
        hasExploded = true;
        _collider.Enabled = isEnable = false;
        model.SetActive(false);
        defaultParticle.Stop();
        explosionParticle.Play();
    }

    protected override void OnFrame()
    {
        if (isEnable)
            Transform.Position += Transform.Forward * (bulletSpeed * GameTime.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<BuildingExplosionTrigger>() is { senseTo: BuildingExplosionTrigger.SenseTypeEnum.RPG })
            Explosion();
    }
}

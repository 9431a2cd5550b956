namespace Clawstep.Game.Weapons.Guns;

/// <summary>Fires a <see cref="Bullet_Acid"/>, which bursts into blobs.</summary>
public sealed class Gun_Acid : BaseGun
{
    public override AudioClip? FireClip => AudioManager.Instance.Clip_Acid;
}

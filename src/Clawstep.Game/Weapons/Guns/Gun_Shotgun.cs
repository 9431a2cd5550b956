namespace Clawstep.Game.Weapons.Guns;

/// <summary>Slow, heavy shots that throw a killed enemy back.</summary>
public sealed class Gun_Shotgun : BaseGun
{
    public override AudioClip? FireClip => AudioManager.Instance.Clip_ShoutGun;
}

/*
 * Supplies only the sound; BaseGun does the timing and firing.
 */
namespace Clawstep.Game.Weapons.Guns;

/// <summary>Quick, light shots.</summary>
public sealed class Gun_SMG : BaseGun
{
    public override AudioClip? FireClip => AudioManager.Instance.Clip_Smg;
}

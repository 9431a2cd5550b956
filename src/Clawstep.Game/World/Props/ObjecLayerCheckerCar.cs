/*
 * Answers a layer match in the base's EffectOnObj with a metal hit.
 */
namespace Clawstep.Game.World.Props;

public sealed class ObjecLayerCheckerCar : ObjectLayerCheckerBase
{
    public override void PlayAudio() => AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_MetalHit());
}

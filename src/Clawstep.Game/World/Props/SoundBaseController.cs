/*
 * Subscribes to the trigger detector at start and plays a metal hit at its own position for a
 * reported collider. A subclass that overrides OnStart must call the base, or that subscription is
 * lost.
 */
namespace Clawstep.Game.World.Props;

/// <summary>Clanks whenever its relay reports a touch.</summary>
public class SoundBaseController : Component
{
    public required TriggerDetector _triggerDetector;

    public TriggerDetector? GetTriggerDetector() => Transform.Parent?.Owner.Get<TriggerDetector>();

    public virtual void PlaySound(SceneObject toucher) =>
        AudioManager.Instance.PlayOnPoint(AudioManager.Instance.Get_MetalHit(), Transform.Position);

    protected override void OnStart() => _triggerDetector.OnEnterCollider += collider => PlaySound(collider.Owner);
}

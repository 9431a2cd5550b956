namespace Clawstep.Game.Bosses.Scripted;

/// <summary>Scoria's fist, which hurts during a strike only.</summary>
public sealed class ScoriaHand : Component
{
    public required Scoria _scoria;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer() && _scoria.actionState == ScoriaStateEnum.Attack)
            _scoria.DamageToPlayer();
    }
}

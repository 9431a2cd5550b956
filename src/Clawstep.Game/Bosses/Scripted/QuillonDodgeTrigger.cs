namespace Clawstep.Game.Bosses.Scripted;

/// <summary>Makes Quillon dodge a player who comes too near.</summary>
public sealed class QuillonDodgeTrigger : Component
{
    public required Quillon _quillon;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            _quillon.Dodge();
    }
}

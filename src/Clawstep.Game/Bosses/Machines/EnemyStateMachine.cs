namespace Clawstep.Game.Bosses.Machines;

// PENDING: the boss's states, attacker and detector.
public class EnemyStateMachine : ITarget
{
    public DamageController m_DamageController = null!;
}

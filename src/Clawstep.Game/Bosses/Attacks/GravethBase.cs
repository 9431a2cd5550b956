/*
 * Halts the boss and plays one of two attack animations, whose damage event then releases the
 * matching summon from the pool. The attack ends with the animation, not with the summon's flight.
 */
namespace Clawstep.Game.Bosses.Attacks;

/// <summary>The city Graveth's attack: a minion or a tornado, by even chance.</summary>
public sealed class GravethBase : EnemyAttackBase
{
    public required Template<Tornado> _tornadoPF;
    public required Template<Minion> _minionPF;
    public required Transform _generationPos;

    protected override void Begin()
    {
        BossStateMachine.Halt();
        EndWithAnimation();
        if (Rng.Range(0, 2) == 0)
            Perform(AnimationType.AttackMinion, SendMinion);
        else
            Perform(AnimationType.Attack, SendTornado);
    }

    private void SendMinion()
    {
        Minion minion = Summon.FromPool(_minionPF, _generationPos.Position);
        // The routine belongs to the state machine, not to this component, so it doesn't depend on
        // this attacker to keep it running.
        BossStateMachine.StartRoutine(minion.Go(Minion.LaunchSpeed, BossStateMachine.DurationToDestroyMinion));
    }

    private void SendTornado()
    {
        Tornado tornado = Summon.FromPool(_tornadoPF, _generationPos.Position);
        BossStateMachine.StartRoutine(
            tornado.GoTo(Player.instance.Transform, Tornado.LaunchSpeed, BossStateMachine.DurationToDestroyTornado)
        );
    }
}

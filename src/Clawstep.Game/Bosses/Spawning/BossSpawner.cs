namespace Clawstep.Game.Bosses.Spawning;

// PENDING: making the boss, and showing it while its objective is the active one.
public sealed class BossSpawner : Component
{
    public EnemyStateMachine? boss;

    public void SetLinkedObjective(Objective objective) { }

    public void ControlGenerationOfBoss() { }
}

/*
 * Switches on its camps and counts each last-enemy event in one shared counter; the third
 * completes the row if the step is live then, and later ones do nothing.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Clear three camps.</summary>
public sealed class StepKillOtherEnemies : TutorialStepBase
{
    private const int Clearings = 3;

    public required EnemySpawner[] _enemySpawners;
    public int counter;

    public override void StartStep()
    {
        base.StartStep();
        foreach (EnemySpawner camp in _enemySpawners)
        {
            camp.enemyGroup.OnLastEnemyDied += CheckKillOfAllEnemies;
            camp.Owner.SetActive(true);
        }
    }

    public void CheckKillOfAllEnemies()
    {
        if (++counter == Clearings && IsLive)
            OnCompleted(id);
    }
}

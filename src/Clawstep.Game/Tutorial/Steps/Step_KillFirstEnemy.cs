/*
 * Counts kills from the static enemy event and completes the row at the needed number. SetData
 * takes the type and number before the base starts the step, StartStep resets the count and
 * subscribes, and OnKillEnemy counts the matching kills. OnDisable unsubscribes.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Kill so many enemies of one type, in any camp.</summary>
public sealed class Step_KillFirstEnemy : Tutorial3dSteps
{
    public EnemyType EnemyType;
    public int Counter;

    /// <summary>What stands before the count, if the type's name would tell the player nothing.</summary>
    public string? Caption;

    public override void SetData(TutorialManager.Dependencies dependencies)
    {
        (EnemyType, _neededCount) = (dependencies.EnemyType, dependencies.NeededCount);
        base.SetData(dependencies);
    }

    public override void StartStep()
    {
        Counter = 0;
        EnemyGroup.OnEnemyDied += OnKillEnemy;
        // Before the base, whose ShowGuide puts text on the board and the plate.
        ShowCount(instantly: false);
        base.StartStep();
        OnStartThisStep?.Invoke();
        FlyOverUnlessCompleted();
    }

    public void OnKillEnemy(EnemyType type)
    {
        if (type != EnemyType)
            return;
        Counter++;
        ShowCount(instantly: true);
        if (Counter == _neededCount)
            Complete();
    }

    public void Complete() => OnCompleted(id);

    protected override void OnDisable() => EnemyGroup.OnEnemyDied -= OnKillEnemy;

    private void ShowCount(bool instantly)
    {
        // No separator is added, so a caption needs its own trailing space: "Killed " gives
        // "Killed 2/5".
        text = $"{Caption ?? EnemyType.ToString()}{Counter}/{_neededCount}";
        manager.missionTextsManager?.SetStrings(text, instantly);
        tutPlane?.SetTexts(text, step);
    }
}

namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Waits for an object to disappear, and then gives the quest bar back to the active quest.</summary>
public sealed class Step_CollectChest : TutorialStepBase
{
    public required Sprite indicatorIcon;
    public QuestBar? questBar;
    public SceneObject? arrowTarget;

    public override void Initialize(SceneObject? target)
    {
        base.Initialize(target);
        arrowTarget = target ?? arrowTarget;
    }

    public override void StartStep()
    {
        questBar?.SetTutorialIcon(indicatorIcon);
        manager.ShowHUDIndicator();
        StartRoutine(CheckCollectIE());
    }

    public override void OnCompleted(int stepId)
    {
        // Before the table moves on, since the next row may lay its own trail at once.
        manager.ClearArrows();
        CompleteMission();
        Prefs.SetInt(PrefKeys.FIRST_COLLECTABLE_CHEST, 1);
        ObjectiveManager.Existing?.RefreshActiveQuest();
    }

    private IEnumerator<Wait> CheckCollectIE()
    {
        do yield return Delays.HalfSecond;
        while (arrowTarget.OrNull() is { ActiveInHierarchy: true });
        OnCompleted(id);
    }
}

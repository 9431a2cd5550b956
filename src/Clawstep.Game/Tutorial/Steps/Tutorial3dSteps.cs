namespace Clawstep.Game.Tutorial.Steps;

/// <summary>
/// A step that leads the player through the world, with ground arrows and a plate. Its kinds let go of their events
/// when they are disabled, which covers completion, a skip and the end of the scene alike.
/// </summary>
public abstract class Tutorial3dSteps : TutorialStepBase
{
    public int _neededCount;

    /// <summary>Whether the plate is shown.</summary>
    public bool _needLockPlane;
    public TutPlane? tutPlane;

    // For the bobbing arrow and its twin at the screen's edge.
    public Transform? target;
    public bool enableArrow;
    public Color arrowColor = Color.White;

    public override void ShowGuide()
    {
        if (_completed)
            return;
        if (_showTutorial)
            SetTargetForArrow();
        base.ShowGuide();
        if (tutPlane is null || !_needLockPlane)
            return;
        tutPlane.SetTexts(text, step);
        tutPlane.Owner.SetActive(true);
    }

    public void SetTargetForArrow()
    {
        tutArrowTarget = GetArrowTarget();
        if (tutArrowTarget is not null)
            manager.SetPositionOfTutArrows(tutArrowTarget);
    }

    public virtual Transform? GetArrowTarget() => tutArrowTarget;

    public override void OnCompleted(int stepId)
    {
        manager ??= TutorialManager.Instance!;
        manager.ClearArrows();
        tutPlane?.DisableHinder();
        CompleteMission();
    }

    public void HideArrowUI() => manager.arrowUI?.Owner.SetActive(false);

    public void HideArrowUI2() => manager.arrowUI2?.Owner.SetActive(false);

    protected void FlyOverUnlessCompleted()
    {
        if (!_completed)
            manager.MoveCamera();
    }
}

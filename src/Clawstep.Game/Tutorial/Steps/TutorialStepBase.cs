/*
 * Runs one row from start to completion and holds the settings that the kinds of step share. The
 * manager switches the object on and calls SetData, which copies the row's data and calls
 * StartStep; that switches the object lists, shows the guide through Initialize and starts
 * StartScript. Completion ends in CompleteMission, which stores the row, switches the object off
 * and has the manager move on. Subclasses hook in by overriding these stages, and _completed tells
 * them whether the row has already ended.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>A row of the tutorial. Its object is active from the start of the row until its completion.</summary>
public abstract class TutorialStepBase : Component
{
    private const float CameraMoveSeconds = 1;
    private const float ArrowPulseScale = 0.8f;
    private static readonly Vector2 ArrowBelowButton = new(0, -40);

    public Transform? tutArrowTarget;

    /// <summary>Whether completing the step stores its key; otherwise a restart plays it again.</summary>
    public bool CanISave = true;
    public Transform? _targetPoint;
    public VirtualCamera? CameraVistar;
    public bool _showTutorial;
    public bool _completed;

    // Switched when the step starts.
    public SceneObject[] _objectsToDisable = [];
    public SceneObject[] _hudElementsToDisable = [];
    public SceneObject[] _hudElementsToEnable = [];
    public SceneObject[] ObjectsToActive = [];

    public SceneObject[] ObjectsToDeactiveAfterThisStep = [];
    public Action? OnStartThisStep;

    /// <summary>The row's index.</summary>
    public int id;

    /// <summary>The step's label on its plate.</summary>
    public string step = "";
    public string StepNameForSendData = "";
    public string text = "";
    public TutorialManager manager = null!;
    public bool NextStepOnClick;

    public bool shouldISaveBeforeStep { get; set; }

    /// <summary>
    /// A null list counts as empty, because a null array converts to an empty span; rows that leave
    /// their lists null rely on this in ControlActivatopmn. Null entries are skipped.
    /// </summary>
    public static void EnableObjects(ReadOnlySpan<SceneObject?> list, bool state)
    {
        foreach (SceneObject? item in list)
            item.OrNull()?.SetActive(state);
    }

    public void SetManager(TutorialManager tutorialManager) => manager = tutorialManager;

    /// <summary>Takes the row's data and starts the step.</summary>
    public virtual void SetData(TutorialManager.Dependencies dependencies)
    {
        SetObjects(
            dependencies.ObjectsToActiveAtThisStep,
            dependencies.ObjectsToDisableAtThisStep,
            dependencies.ObjectsToDisableAfterThisStep
        );
        _showTutorial = dependencies.ShouldShowTutorial;
        text = dependencies.OnBoardTxt;
        shouldISaveBeforeStep = dependencies.ShouldIsaveBeforeStep;
        // Last, since StartStep reads the fields set above and can complete the row before it
        // returns.
        StartStep();
    }

    public void SetObjects(SceneObject[]? toActivate, SceneObject[]? toDisable, SceneObject[]? toDisableAfter)
    {
        // Null keeps the current list, while an empty array replaces it and so switches nothing.
        ObjectsToActive = toActivate ?? ObjectsToActive;
        _objectsToDisable = toDisable ?? _objectsToDisable;
        ObjectsToDeactiveAfterThisStep = toDisableAfter ?? ObjectsToDeactiveAfterThisStep;
    }

    public virtual void StartStep()
    {
        // Cleared first, because ShowGuide shows nothing for a completed step.
        _completed = false;
        EnableObjects(ObjectsToActive, true);
        // Off comes after on, so an object in both lists ends up off.
        DisableObjects();
        EnableHUDElementsIE();
        DisableHUDElements();
        Initialize(null);
        StartRoutine(StartScript());
    }

    public virtual void Initialize(SceneObject? target)
    {
        manager = TutorialManager.Instance!;
        ShowGuide();
    }

    public virtual void ShowGuide()
    {
        if (!_completed)
            manager.UpdateMission(text);
    }

    public virtual IEnumerator<Wait> StartScript()
    {
        yield return Wait.Frame;
    }

    public virtual void OnCompleted(int stepId) => CompleteMission();

    public virtual void SaveStep(int stepId)
    {
        // With id 4, CanISave stores row 4 and shouldISaveBeforeStep stores row 3; the two flags
        // act independently.
        if (CanISave)
            TutorialManager.StoreStep(stepId);
        if (shouldISaveBeforeStep)
            TutorialManager.StoreStep(stepId - 1);
    }

    public void CompleteMission()
    {
        _completed = true;
        EnableObjects(ObjectsToDeactiveAfterThisStep, false);
        SaveStep(id);
        manager.ResetCamera();
        // The reset queued by MoveCamera would otherwise cut short a fly-over of the next row.
        manager.CancelCalls(manager.ResetCamera);
        manager.CompleteMission();
        // Disabling lets subclasses drop their events before the next row begins. The manager runs
        // the wait for that row, so it goes on without this object.
        Owner.SetActive(false);
        // With 8 rows, index 7 ends the tutorial and a lower index queues the next row.
        if (manager.currentStep == manager.MissionData.Length - 1)
            manager.OnTutorialSection1Completed();
        else
            manager.ShowNextStep();
    }

    public void DisableObjects() => EnableObjects(_objectsToDisable, false);

    public void EnableHUDElementsIE() => EnableObjects(_hudElementsToEnable, true);

    public void DisableHUDElements() => EnableObjects(_hudElementsToDisable, false);

    public IEnumerator<Wait> ClickChecker()
    {
        while (!Touches.Pressed)
            yield return Wait.Frame;
        if (NextStepOnClick)
            manager.ShowNextStep();
    }

    /// <summary>Points up at a button, pulsing even while the game is paused.</summary>
    public void ShowArrowUI(UiRect button)
    {
        if (manager.arrowUI is not { } arrow)
            return;
        arrow.ShowPulsing(ArrowPulseScale, realTime: true);
        // Parent first, as the anchored position and the angles are relative to the button.
        arrow.Transform.SetParent(button.Transform, keepWorldPose: false);
        arrow.Rect.AnchoredPosition = ArrowBelowButton;
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
    }

    /// <summary>
    /// Unlike ShowArrowUI, it sits at the button's own position, unturned, and its pulse does not
    /// run in real time.
    /// </summary>
    public void ShowArrowUI2(UiRect button)
    {
        if (manager.arrowUI2 is not { } arrow)
            return;
        arrow.ShowPulsing(ArrowPulseScale, realTime: false);
        arrow.Transform.SetParent(button.Transform, keepWorldPose: false);
        (arrow.Transform.Position, arrow.Transform.LocalRotation) = (button.Transform.Position, Quaternion.Identity);
    }

    public void MoveCameraToTarget()
    {
        if (_targetPoint is not null)
            CameraVistar?.Transform.TweenMove(_targetPoint.Position, CameraMoveSeconds);
    }

    public void SendStartEvent() =>
        DataTrackerManager.Instance.TrackCustomEvent(
            Tracker.Statlog,
            haveValue: false,
            $"Tutorial_{StepNameForSendData}"
        );
}

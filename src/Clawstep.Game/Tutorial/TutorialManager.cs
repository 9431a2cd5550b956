namespace Clawstep.Game.Tutorial;

/// <summary>
/// Plays the first-run tutorial: a table of steps, in order. It is created before everything else, since it starts
/// an unfinished first run afresh.
/// </summary>
public sealed partial class TutorialManager : Component
{
    private const float FirstStepDelay = 2;
    private const float NextStepDelay = 0.5f;
    private const int GiftPoints = 10;
    private const int GiftCash = 1;

    /// <summary>Storing this many steps ends any table.</summary>
    private const int MostSteps = 16;
    private const float SunSizeAfterSkip = 0.45f;

    private static TutorialManager? instance;

    /// <summary>Until this step is stored, every start deletes the whole store.</summary>
    public int LastTutStep;
    public missionData[] MissionData = [];
    public bool disable;
    public bool tutorialState = true;
    public int currentStep;
    public List<TutorialStepBase> steps = [];

    /// <summary>The marker over a row's camera point.</summary>
    public Transform? _arrow;
    public Vector3 _arrowOffset;
    public MissionTextsManager? missionTextsManager;
    public Step_CollectChest? stepCollectChest;
    public bool lastStepDone;

    static TutorialManager() => GameStatics.ClearOnEnd(() => instance = null);

    /// <summary>Null in a scene without one.</summary>
    public static TutorialManager? Instance => instance.OrNull();

    public static bool IsRunning => Instance is { tutorialState: true };

    /// <summary>Whether rows remain to be played. Unlike <see cref="IsRunning"/> it holds through a pause.</summary>
    public static bool HasRowsLeft => Instance is { Enabled: true };

    /// <summary>The step of the current row, while it runs.</summary>
    public TutorialStepBase? RunningStep =>
        currentStep < MissionData.Length && MissionData[currentStep].TutorialStep is { IsLive: true } step
            ? step
            : null;

    public static string StepKey(int step) => PrefKeys.CompletedTUTORIAL_STEP + step;

    public static void SaveStep() => SaveStepTill(MostSteps);

    public static void SaveStepTill(int stage)
    {
        for (int i = 0; i < stage; i++)
            StoreStep(i);
    }

    public static void StoreStep(int step)
    {
        bool isNews = Prefs.GetInt(StepKey(step)) != 1;
        Prefs.SetInt(StepKey(step), 1);

        // A backup from before this step would be wiped by the start that recovers it.
        if (isNews && step == Instance?.LastTutStep)
            Prefs.FlushWithBackup();
    }

    public bool IsInTutorial() => tutorialState;

    public bool IsTutorialFinished() => Prefs.GetInt(StepKey(LastTutStep)) > 0;

    public bool IsMissionDone() => Prefs.GetInt(StepKey(MissionData.Length - 1)) == 1;

    /// <summary>Leaves the objects of the first rows as playing those rows would.</summary>
    public void ControlActivatopmn(int count)
    {
        foreach (missionData row in MissionData.AsSpan(0, count))
        {
            TutorialStepBase.EnableObjects(row.Dependencies.ObjectsToActiveAtThisStep, true);
            TutorialStepBase.EnableObjects(row.Dependencies.ObjectsToDisableAtThisStep, false);
            TutorialStepBase.EnableObjects(row.Dependencies.ObjectsToDisableAfterThisStep, false);
        }
    }

    /// <summary>The first row that is not stored.</summary>
    public int GettCurrentStep()
    {
        for (int i = 0; i < MissionData.Length; i++)
        {
            int stored = Prefs.GetInt(StepKey(i));
            if (stored == 1)
                currentStep = i + 1;
            else if (stored == 0)
            {
                ControlActivatopmn(i);
                return currentStep = i;
            }
        }
        return currentStep;
    }

    public void GetCurrentStep()
    {
        missionTextsManager?.Activate(true);
        ActiveStep(currentStep);
    }

    public void ActiveStep(int stepID)
    {
        missionData row = MissionData[stepID];
        TutorialStepBase step = row.TutorialStep;
        DataTrackerManager.Instance.TrackCustomEvent(
            Tracker.Statlog,
            haveValue: false,
            $"{stepID}_{row.Dependencies.TxtForAnalytics}"
        );
        (step.id, step.tutArrowTarget, step._targetPoint) = (currentStep, row.CameraPoint, row.CameraPoint);
        if (row.CameraPoint is not null)
            _arrow?.Position = row.CameraPoint.Position + _arrowOffset;
        step.Owner.SetActive(true);
        step.SetData(row.Dependencies);
    }

    public void ShowNextStep() => StartRoutine(NextTutorialStepIE());

    public void UpdateMission(string stepText) => missionTextsManager?.UpdateMission(stepText);

    public void CompleteMission()
    {
        missionTextsManager?.CompleteMission(MissionFillSeconds);
        StopArrowsRoutines();
    }

    public void OnTutorialSection1Completed()
    {
        missionTextsManager?.Activate(false);
        missionTextsManager?.FadeOut();
        DisableTutorial();
    }

    public void DisableTutorial()
    {
        CancelCalls(GetCurrentStep);
        DisablePreviousSteps(steps.Count - 1);
        missionTextsManager?.Activate(false);
        _arrow?.Owner.SetActive(false);
        (tutorialState, Enabled) = (false, false);
    }

    public void DisablePreviousSteps(int lastStep)
    {
        for (int i = 0; i <= lastStep; i++)
            steps[i].Owner.SetActive(false);
    }

    /// <summary>A step that is running goes on, and may still advance the table.</summary>
    public void PauseTutorial()
    {
        StartRoutine(ShowHudAfterPause());
        tutorialState = false;
        Prefs.SetInt(PrefKeys.TUTORIAL_PAUSED, 1);
    }

    public void Skip() => TutorialSkipped();

    public void TutorialSkipped()
    {
        StoreStep(LastTutStep);
        Prefs.SetInt(PrefKeys.TUTORIAL_SECTION1_PASSED, 1);
        Prefs.SetInt(PrefKeys.TUTORIAL_SECTION2_PASSED, 1);
        Prefs.SetFloat(PrefKeys.QUEST_SUN_SIZE, SunSizeAfterSkip);
        PauseTutorial();
    }

    protected override void OnCreate()
    {
        if (!this.ClaimSlot(ref instance))
            return;
        if (disable)
        {
            DisableTutorial();
            return;
        }

        if (!IsTutorialFinished() && !HasLaterRow())
            Prefs.DeleteAll();

        ControlActivatopmn(MissionData.Length);
        if (IsMissionDone())
        {
            DisableTutorial();
            return;
        }

        foreach (missionData row in MissionData)
            row.TutorialStep.SetManager(this);
        currentStep = GettCurrentStep();
        CallAfter(FirstStepDelay, GetCurrentStep);
        if (currentStep == 0 && Prefs.GetInt(PrefKeys.PLAYER_UPGRADE_POINT) == 0)
        {
            SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_UPGRADE_POINT, GiftPoints, true);
            SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_CASH, GiftCash, true);
        }
    }

    /// <summary>Any later row vouches for a save too, so that damaged keys cannot cost a whole game.</summary>
    private bool HasLaterRow() =>
        Enumerable.Range(0, MissionData.Length).Any(row => row > LastTutStep && Prefs.GetInt(StepKey(row)) > 0);

    private IEnumerator<Wait> NextTutorialStepIE()
    {
        if (++currentStep >= MissionData.Length)
            yield break;
        if (!MissionData[currentStep].InstantStart)
            yield return Wait.RealSeconds(IsCameraAway() ? FlyOverSeconds : NextStepDelay);

        // The tutorial can have been switched off during the wait.
        if (Enabled)
            ActiveStep(currentStep);
    }
}

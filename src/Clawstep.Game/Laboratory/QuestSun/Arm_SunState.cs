/*
 * Plays the delivery of a quest as a chain in which each step starts the next. Active hides the
 * quest and waits for gameplay to start if a new quest is stored; StartStateAction then begins the
 * lift. The arm reaches out, Release frees the quest and sends the arm back to stepping, and
 * FlyIntoSun carries the quest on while the sun grows. From the start of the lift to the arrival
 * takes about 2.4 s: 0.1, 0.3, 1 and 1.
 */
namespace Clawstep.Game.Laboratory.QuestSun;

/// <summary>The arm's part in bringing a quest to the sun. The sun's trigger calls it; the arm's controller never enters it.</summary>
public sealed class Arm_SunState : Arm_BaseState
{
    private const float CarriedScale = 0.3f;
    private const float ReachSeconds = 0.3f;
    private const float RiseHeight = 1;
    private const float RiseSeconds = 1;
    private const float FlightSeconds = 1;
    private const float GrowthDelay = 0.3f;

    public required Lab_Sun sun;
    public required Transform sunObjective;
    public required Transform armPosition;
    public required VirtualCamera focusCamera;
    public required VirtualCamera sunExplosionCamera;

    /// <summary>The arm is lifting the quest.</summary>
    public bool isEnable { get; private set; }

    public void Active()
    {
        sunObjective.Owner.SetActive(false);
        sunObjective.LocalScale = Vector3.Zero;
        StartRoutine(CheckForNewQuest());
    }

    public override void StartStateAction()
    {
        // A second call during the lift would start a rival sequence on the same arm and quest.
        if (isEnable)
            return;
        isEnable = true;
        StartRoutine(BringObjectives());
    }

    private static void Chime(bool on)
    {
        AudioManager sounds = AudioManager.Instance;
        sounds.PlayLoop(sounds.AudioSource_SunObjectives, sounds.clip_SunObjective, on);
    }

    private IEnumerator<Wait> CheckForNewQuest()
    {
        if (!Prefs.Has(PrefKeys.NEW_QUEST))
        {
            // Without a quest the joystick is given back at once; with one, only when the quest
            // reaches the sun.
            UiManager.Instance.EnableJoystick();
            yield break;
        }
        while (!GameFlowService.Instance.gameEvents.gameplayStarted)
            yield return Wait.Frame;
        StartStateAction();
    }

    private IEnumerator<Wait> BringObjectives()
    {
        // Held until Release, while the tween moves the arm's target.
        armWorker.manualControl = true;
        yield return Wait.Seconds(0.1f);
        Log.Info("SunObjective");
        sunObjective.Owner.SetActive(true);
        sunObjective.TweenScale(CarriedScale, ReachSeconds);
        armWorker.ikTarget.TweenMove(armPosition.Position, ReachSeconds).WithEase(Ease.OutCirc).OnComplete(Release);
        Chime(true);
    }

    private void Release()
    {
        focusCamera.Owner.SetActive(true);
        // Freed from its parent, so that it rises alone while the arm goes back to stepping.
        sunObjective.SetParent(null);
        sunObjective.TweenMoveY(sunObjective.Position.Y + RiseHeight, RiseSeconds).OnComplete(FlyIntoSun);
        armWorker.manualControl = isEnable = false;
        stateController.ChangeState(Arm_State.Step, true, false);
    }

    private void FlyIntoSun()
    {
        focusCamera.Owner.SetActive(false);
        sunExplosionCamera.Owner.SetActive(true);
        // Runs as the sun's own routine and starts with the flight, so its delay of 0.3 s is over
        // before the quest arrives after 1 s.
        sun.StartRoutine(sun.Upgrade(GrowthDelay));
        sunObjective
            .TweenMove(sun.Transform.Position, FlightSeconds)
            .OnComplete(() =>
            {
                Chime(false);
                StartRoutine(DisableFocusCamera());
            });
    }

    private IEnumerator<Wait> DisableFocusCamera()
    {
        UiManager.Instance.EnableJoystick();
        focusCamera.Owner.SetActive(false);
        // Keeps the view on the sun for a second after the arrival, though the player can already
        // move.
        yield return Wait.Seconds(1);
        sunExplosionCamera.Owner.SetActive(false);
    }
}

/*
 * Drives the HUD's life in a scene. OnStart subscribes to the round's events, shows the start
 * panel, fades the black cover away and starts the routine that fills the quest bar.
 * OnStartButtonClicked then trades the start panel for the HUD and starts the round. LoadScene
 * uses the same cover the other way round, and loads the next scene only once it is opaque.
 */
namespace Clawstep.Game.Core.Hud;

/// <summary>Shows and hides the HUD, the joystick and the round's panels, and changes scenes behind the black cover.</summary>
public sealed partial class UiManager : Singleton<UiManager>
{
    private const float FadeSeconds = 1;
    private const float FadeInDelay = 1;

    public required SceneObject hudPanel;
    public required SceneObject startPanel;
    public required UiImage black;
    public required UiImage questProgressBar;
    public required SceneObject _crossHair;
    public required SceneObject _throwCarBtn;
    public required SceneObject _rageBtn;
    public required Transform _fingerRage;
    public required Label _toggleForChangingCamera;
    public UiRect? startGameRect;
    public SceneObject? MapUI;
    public SceneObject? _loadingScreen;
    public Joystick? _joystick;
    public Action? OnHUDShow;
    public Action? OnHUDHide;

    private Tween? fadeIn;

    public void OnStartButtonClicked()
    {
        // In a scene with a boss manager the HUD stays hidden here, and someone else has to call
        // ShowHUD.
        if (BossManager.Existing is null)
            ShowHUD();
        startPanel.SetActive(false);
        UpdateStartUI();
        // Comes last, so that whatever reacts to the start of the round finds the start panel gone
        // and the texts up to date.
        GameFlowService.Instance.gameEvents.StartRound();
    }

    public void UpdateStartUI()
    {
        UpdateHudText();
        // Shows the number of enemies found in the scene at this moment, so it has to run again if
        // they change before the round starts.
        txtKills?.SetNumber(SceneQuery.FindAll<EnemyBase>().Count);
    }

    public void ShowStartGameUI() => startGameRect?.Owner.SetActive(true);

    public void HideStartGameUI() => startGameRect?.Owner.SetActive(false);

    public void ShowHUD()
    {
        hudPanel.SetActive(true);
        OnHUDShow?.Invoke();
    }

    public void HideHUD()
    {
        // Listeners are told before the panel goes and, in ShowHUD, after it has come, so both
        // times they find it active.
        OnHUDHide?.Invoke();
        hudPanel.SetActive(false);
    }

    /// <summary>
    /// Inactive objects are searched too, because DisableJoystick switches the joystick's object
    /// off. A find is kept; if there was none, the next call searches again.
    /// </summary>
    public Joystick? GetJoystick() => _joystick ??= SceneQuery.Find<Joystick>(includeInactive: true);

    public void EnableJoystick() => GetJoystick()?.Owner.SetActive(true);

    public void DisableJoystick()
    {
        // Released while its object is still active, since the next line switches that off.
        GetJoystick()?.Release();
        GetJoystick()?.Owner.SetActive(false);
    }

    /// <param name="state">Whether the teleport page is open.</param>
    public void Control(bool state)
    {
        if (state)
            DisableJoystick();
        else
            EnableJoystick();
    }

    public void ShowMap() => MapUI?.SetActive(true);

    public void ActivateThrowCarPage() => ShowThrowCarPage(true);

    public void DeactiveThrowCarPage() => ShowThrowCarPage(false);

    public void UpdateToggle(bool thirdPerson) =>
        _toggleForChangingCamera.Text = thirdPerson ? "3rd Person Cam" : "Idle Cam";

    /// <summary>
    /// FollowQuestProgress only ever raises the bar, so it takes a reset like this to lower it.
    /// During play the next frame lifts it again to the level's current progress.
    /// </summary>
    public void ResetQuestProgressbar() => questProgressBar.FillAmount = 0;

    public void UpdateObjectiveSpline() => ResetQuestProgressbar();

    public void IncreaseProgressBar() => GameFlowService.Instance.BarController?.IncreaseBar();

    public void LoadScene(string sceneName)
    {
        HideHUD();
        TutorialManager.Instance?.arrowUI?.Owner.SetActive(false);

        // Left running, the scene's opening fade would take the cover away in the middle of this one.
        fadeIn?.Kill();
        black.Owner.SetActive(true);
        black.Alpha = 0;
        // The load hangs on the end of the fade, so the change of scene begins a second after the
        // call, behind a full cover.
        black.TweenFade(1, FadeSeconds).OnComplete(() => SceneDirector.Load(sceneName));
    }

    public void LoadGameScene()
    {
        ActivateLoadScreen(true);
        // A running tutorial mission is completed before this scene is left.
        if (TutorialManager.IsRunning)
            TutorialManager.Instance!.CompleteMission();
        LoadScene(SceneNames.Gameplay);
    }

    public void ActivateLoadScreen(bool state) => _loadingScreen?.SetActive(state);

    protected override void OnStart()
    {
        var events = GameFlowService.Instance.gameEvents;
        events.OnGameStarted += UpdateStartUI;
        events.OnGameStarted += HideStartGameUI;
        events.OnPlayerKill += AddKills;
        FollowCurrencies();
        events.OnPlayerWon += ShowWin;
        events.OnPlayerLost += ShowLose;

        startPanel.SetActive(true);
        UpdateStartUI();
        black.Owner.SetActive(true);
        black.Alpha = 1;
        // The cover stays opaque for 1 s, fades for 1 s and is then switched off. The tween is
        // kept so that LoadScene can stop it.
        fadeIn = black.TweenFade(0, FadeSeconds).WithDelay(FadeInDelay).OnComplete(() => black.Owner.SetActive(false));
        StartRoutine(FollowQuestProgress(events));
        EnableJoystick();
        GameFlowService.Instance.TeleportSystem?.OnOpenTeleportPage += Control;
    }

    private void ShowThrowCarPage(bool shown)
    {
        // The rage button and the throwing controls exclude each other: opening the page hides the
        // one and shows the others, and closing it does the reverse.
        _rageBtn.SetActive(!shown);
        _crossHair.SetActive(shown);
        _throwCarBtn.SetActive(shown);
    }

    private IEnumerator<Wait> FollowQuestProgress(GameEvents events)
    {
        while (!events.gameplayStarted)
            yield return Wait.Frame;
        while (true)
        {
            var percent = (float)(LevelManager.Existing?.GetLevelProgressPercentage() ?? 0);
            // The bar keeps its highest value: after 0.4, a player who walks back to 0.35 still
            // sees 0.4. Without a level manager the progress counts as 0.
            questProgressBar.FillAmount = MathF.Max(questProgressBar.FillAmount, percent);
            yield return Wait.Frame;
        }
    }
}

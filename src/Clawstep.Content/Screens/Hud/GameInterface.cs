namespace Clawstep.Content.Screens.Hud;

/// <summary>
/// The screen of "Gameplay" and of the laboratory: the HUD, the round's panels and their manager. Other features add
/// their widgets to its layers, listed here from the back to the front, and to its <see cref="Slots"/>.
/// </summary>
public sealed class GameInterface
{
    public GameInterface(SceneObject services, bool isLaboratory = false)
    {
        Canvas = Canvas.CreateScreen("Interface");
        var joystick = JoystickWidget.AddTo(Canvas);
        Pointers = Canvas.AddGroup("Pointers");
        Hud = Canvas.AddGroup("HUD").Hidden();
        var start = new StartPanel(Canvas, isLaboratory);
        Pages = Canvas.AddGroup("Pages");
        var wallet = new Wallet(Canvas);
        // Icons on their way to a counter or to the quest bar: over a page and its counters, but not over the map.
        var flights = Canvas.AddGroup("Flights");
        Hints = Canvas.AddGroup("Hints");
        Dialogs = Canvas.AddGroup("Dialogs");
        var black = Canvas.AddBox(0, 0, Color.Black, corner: 0).Stretched().Named("Black cover");

        Slots = new HudSlots(Hud);
        var parts = new HudParts(Slots, Hud, isLaboratory);
        (LabButton, ThrowCarButton, CameraButton) = (parts.LabButton, parts.ThrowCarButton, parts.CameraButton);
        var results = new ResultPanels(Dialogs);
        HudAreas = [.. Slots.All, .. wallet.Counters, LabButton.Rect, ThrowCarButton.Rect];

        Manager = services
            .Child("Screen manager")
            .Add(
                new UiManager
                {
                    animatedCurrenciesParent = flights.Owner,
                    _joystick = joystick,
                    black = black,
                    _loadingScreen = Canvas.AddOutlinedText("Loading...", UiStyle.Large).Hidden().Owner,
                    hudPanel = Hud.Owner,
                    startPanel = start.Root.Owner,
                    startGameRect = start.Prompt,
                    txtLevel = start.Quest,
                    txtResourceA = wallet.Scrap,
                    txtCash = wallet.Cash,
                    txtUpgradePoint = wallet.UpgradePoints,
                    txtCoin = wallet.Gems,
                    _txtGem = wallet.Gems,
                    _txtGunCurrency = wallet.GunCurrency,
                    txtLevelHUD = parts.Quest,
                    questProgressBar = parts.QuestProgress,
                    questBarCircle = Slots.QuestIcon,
                    questIcon = flights.AddIcon(Icons.Quest, 64).Hidden(),
                    txtGunNameHUD = Hints.AddOutlinedText("", UiStyle.Large, 900, UiStyle.Main).At(0, 170).Hidden(),
                    btnLab = LabButton.Rect,
                    btnLabShadow = parts.LabShadow,
                    _rageBtn = Slots.Rage.Owner,
                    _fingerRage = parts.RageFinger.Transform,
                    _crossHair = parts.Crosshair.Owner,
                    _throwCarBtn = ThrowCarButton.Owner,
                    _toggleForChangingCamera = CameraButton.Caption,
                    winPanel = results.Win,
                    losePanel = results.Lose,
                    txtWinCollectible = results.WinPoints,
                    txtLoseCollectible = results.LosePoints,
                    skinPB = results.SkinBar,
                    skinProgressLabel = results.SkinPercent,
                }
            );
        services.Child("Interface hub").Add(new UIService { uiManager = Manager });
        start.Root.Owner.Child("Start button").Add(new UIStartButton { uiManager = Manager });

        var hint = Hud.AddOutlinedText("", UiStyle.Medium, 900, UiStyle.Main).At(Anchor.Top, 0, -288).Hidden();
        services.Child("Laboratory hint").Add(new LabHint { hintText = hint });

        SettingsPanel.Build(services, Slots.Settings, Dialogs);
        RevivePanel.Build(services, Dialogs, Hud.Owner);
        AdvertScreens.BuildCard();
    }

    public UiManager Manager { get; }

    public Canvas Canvas { get; }

    /// <summary>Arrows at the screen's edge, under the HUD.</summary>
    public UiRect Pointers { get; }

    /// <summary>Shown from the first tap; hidden by pages, the map and the end of the round.</summary>
    public UiRect Hud { get; }

    /// <summary>The shop, upgrades, teleport, map and the like. The counters stay over them, so keep a page within 1400 x 900.</summary>
    public UiRect Pages { get; }

    /// <summary>What shows over a page: banners, the tutorial's fingers.</summary>
    public UiRect Hints { get; }

    /// <summary>Settings, revive, win and lose.</summary>
    public UiRect Dialogs { get; }

    public HudSlots Slots { get; }

    /// <summary>The HUD's slots, the buttons that hang outside them and the counters: what pointers over the HUD keep clear of.</summary>
    public UiRect[] HudAreas { get; }

    /// <summary>Hidden, and without an action, until the portal's builder gives it one.</summary>
    public Button LabButton { get; }

    /// <summary>Shown in place of the rage button while a car is held.</summary>
    public Button ThrowCarButton { get; }

    public Button CameraButton { get; }
}

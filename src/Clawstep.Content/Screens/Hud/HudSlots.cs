namespace Clawstep.Content.Screens.Hud;

/// <summary>The HUD's layout: an empty rectangle for each feature to fill, so that no two overlap.</summary>
public sealed class HudSlots(UiRect hud)
{
    private const float Gap = 16;
    private const float Side = UiButtons.IconButtonSize;
    private const float Margin = UiStyle.Margin;

    // Along the top left, each for one icon button.
    public UiRect Settings { get; } = InTopRow(hud, "Settings", 0);
    public UiRect Map { get; } = InTopRow(hud, "Map", 1);
    public UiRect Compass { get; } = InTopRow(hud, "Compass", 2);

    // Down the left, each for one captioned icon button.
    public UiRect Upgrades { get; } = InLeftColumn(hud, "Upgrades", 0);
    public UiRect Shop { get; } = InLeftColumn(hud, "Shop", 1);
    public UiRect Daily { get; } = InLeftColumn(hud, "Daily", 2);

    /// <summary>Last, since it is often empty and would leave a gap.</summary>
    public UiRect Laboratory { get; } = InLeftColumn(hud, "Laboratory", 3);

    /// <summary>Behind <see cref="QuestIcon"/> and <see cref="QuestMilestones"/>.</summary>
    public UiRect QuestPanel { get; } = hud.AddGroup("Quest panel", 640, 112).At(Anchor.Top, 20, -Margin - 56);

    /// <summary>The active objective's picture, on a disc.</summary>
    public UiRect QuestIcon { get; } = hud.AddGroup("Quest icon slot", 76, 76).At(Anchor.Top, -270, -Margin - 56);

    /// <summary>The segmented bar. There is room for milestones of 48 pixels on it.</summary>
    public UiRect QuestMilestones { get; } = hud.AddGroup("Milestones slot", 470, 26).At(Anchor.Top, 55, -Margin - 76);

    public UiRect Mission { get; } = hud.AddGroup("Mission slot", 760, 84).Inside(Anchor.Top, 0, 172);

    /// <summary>Under the counters.</summary>
    public UiRect Skip { get; } = hud.AddGroup("Skip slot", 190, 76).Inside(Anchor.TopRight, Margin, 404);

    public UiRect CameraToggle { get; } =
        hud.AddGroup("Camera slot", 290, 62).Inside(Anchor.BottomLeft, Margin, Margin);

    public UiRect Bag { get; } = hud.AddGroup("Bag slot", 400, 64).Inside(Anchor.Bottom, 0, Margin);

    public UiRect Interstitial { get; } = hud.AddGroup("Interstitial slot", 520, 96).Inside(Anchor.Bottom, 0, 112);

    /// <summary>Hidden while a car is held.</summary>
    public UiRect Rage { get; } = hud.AddGroup("Rage slot", 190, 190).Inside(Anchor.BottomRight, 48, 48);

    /// <summary>Every slot, filled or not.</summary>
    public UiRect[] All =>
        [
            Settings,
            Map,
            Compass,
            Upgrades,
            Shop,
            Daily,
            Laboratory,
            QuestPanel,
            QuestIcon,
            QuestMilestones,
            Mission,
            Skip,
            CameraToggle,
            Bag,
            Interstitial,
            Rage,
        ];

    private static UiRect InTopRow(UiRect hud, string name, int place) =>
        hud.AddGroup($"{name} slot", Side, Side).Inside(Anchor.TopLeft, Margin + place * (Side + Gap), Margin);

    private static UiRect InLeftColumn(UiRect hud, string name, int place) =>
        hud.AddGroup($"{name} slot", Side, Side).Inside(Anchor.TopLeft, Margin, 250 + place * (Side + Gap));
}

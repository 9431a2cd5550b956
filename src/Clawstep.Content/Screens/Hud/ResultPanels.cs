/*
 * Builds the two pages that end a round from the same summary on top and button at the bottom,
 * with skin progress and confetti added to the win page. GameInterface passes the roots, labels
 * and bar to UiManager. The buttons look up GameplayManager.Instance when clicked, so it need not
 * exist while the pages are built.
 */
namespace Clawstep.Content.Screens.Hud;

/// <summary>The win panel and the lose panel.</summary>
internal sealed class ResultPanels
{
    private const float Width = 760;

    public ResultPanels(UiRect dialogs)
    {
        (Win, var win, _, _) = dialogs.AddPage("Victory!", Width, 800, banner: UiStyle.Confirm);
        WinPoints = AddSummary(win, Icons.Trophy, Palette.Goal);
        var card = win.AddCard(620, 130).At(0, -130);
        card.AddIcon(Icons.HardHat, 96).At(Anchor.Left, 72, 2);
        card.AddText("Skin progress", UiStyle.Small, 300, TextAlign.Left, UiStyle.Muted).At(-20, 30);
        SkinPercent = card.AddText("", UiStyle.Small, 140, TextAlign.Right).At(210, 30);
        card.AddBar(450, 36, Palette.Suit, out var skinBar).At(55, -16);
        SkinBar = skinBar;
        AddWayOn(win, "Next level", Icons.Play, () => GameplayManager.Instance.LoadNextLevel());
        // Goes on the page's root after the panel was made, so the pieces fly over the panel and
        // beyond its edges.
        AddConfetti(Win.Require<UiRect>());

        (Lose, var lose, _, _) = dialogs.AddPage("Defeated", Width, 630, banner: UiStyle.Plain);
        LosePoints = AddSummary(lose, Icons.Skull, UiStyle.Muted);
        AddWayOn(lose, "Try again", Icons.Retry, () => GameplayManager.Instance.RestartLevel());
    }

    public SceneObject Win { get; }
    public SceneObject Lose { get; }
    public Label WinPoints { get; }
    public Label LosePoints { get; }
    public UiImage SkinBar { get; }
    public Label SkinPercent { get; }

    /// <summary>
    /// Measures from the top edge, so one layout serves panels 800 and 630 high. In the lower one
    /// the last line sits 414 down, and the button begins at 630 - 48 - 104 = 478.
    /// </summary>
    private static Label AddSummary(UiImage panel, Sprite emblem, Color glow)
    {
        panel.AddGlow(380, glow.WithAlpha(0.4f)).At(Anchor.Top, 0, -185);
        panel.AddIcon(emblem, 210).At(Anchor.Top, 0, -185);
        var points = panel.AddGroup("Points", 400, 90).At(Anchor.Top, 0, -352).AddOutlinedText("0", UiStyle.Large);
        panel.AddText("Upgrade points to spend", UiStyle.Small, color: UiStyle.Muted).At(Anchor.Top, 0, -414);
        points.Icon = Icons.UpgradePoint;
        return points;
    }

    private static void AddWayOn(UiImage panel, string text, Sprite icon, Action clicked) =>
        panel.AddButton(text, clicked, 440, 104, icon: icon).Inside(Anchor.Bottom, 0, 48);

    /// <summary>
    /// Makes a particle system for each of the four colours, 4 x 36 = 144 pieces in all. They play
    /// on enable, so the burst comes when the page is shown.
    /// </summary>
    private static void AddConfetti(UiRect page)
    {
        foreach (var color in (Color[])[Palette.Goal, Palette.Suit, UiStyle.Notice, Palette.UpgradePoint])
        {
            // Pieces keep their full size for 80% of their life and then shrink to nothing: one
            // that lives 3 s starts to shrink at 2.4 s.
            var style = new ParticleStyle
            {
                Burst = 36,
                InLocalSpace = true,
                Shape = ParticleShape.Sphere(60),
                Lifetime = new(2.2f, 3.6f),
                Speed = new(700, 2200),
                Drag = 2,
                Gravity = 620,
                Size = new(12, 24),
                Rotation = new(0, 360),
                Spin = new(-400, 400),
                Color = color,
                SizeOverLife = new Curve((0, 1), (0.8f, 1), (1, 0)),
                Material = new Material(),
            };
            var confetti = page.AddGroup("Confetti", 0, 0).At(0, 260).Owner;
            confetti.Add(new ParticleSystem(style) { PlaysOnEnable = true });
            confetti.Add(new UIParticleSystem());
        }
    }
}

/*
 * Looks on every late frame for a captioned button that is live and has a UiOverlay beneath it,
 * which is how a tutorial pointer is recognised. It then puts the frame round that button and the
 * bubble below it, or hides both if there is none. Add builds the two under the hints layer but
 * puts the component on the given row, so the row's state decides whether it runs.
 */
namespace Clawstep.Content.Screens.Onboarding;

/// <summary>Frames the button that the tutorial points at and says what it is for, since a page hides the mission panel.</summary>
public sealed class PointerCaption : Component
{
    private const float Width = 400;
    private const float FrameGap = 14;
    /// <summary>
    /// Limits for the bubble's centre, hence the half width. Math.Clamp throws if this exceeds
    /// Rightmost, so the display must stay wide enough for both.
    /// </summary>
    private const float Leftmost = Width / 2 + UiStyle.Margin;

    /// <summary>Clear of the counters.</summary>
    private const float Rightmost = Display.Width - Leftmost - UiGauges.CounterWidth - UiStyle.Margin;
    private static readonly Vector2 BelowButton = new(0, -180);

    public required (Button Button, string Text)[] Captions;
    public required UiRect Frame;
    public required UiImage Bubble;
    public required Label Text;

    /// <summary>Captions the way through the upgrades page: in, <paramref name="buy"/>, and out.</summary>
    public static void Add(SceneObject row, Stage stage, UpgradesPage page, Button buy, string text)
    {
        UiImage frame = stage.Ui.Hints.AddBox(0, 0, Palette.Goal, UiStyle.PanelCorner).Named("Pointer frame").Hidden();
        frame.Stroke = 9;
        UiImage bubble = frame.AddBox(Width, 80, UiStyle.Main);
        (bubble.Shadow, bubble.Lip) = (16, 6);
        row.Add(
            new PointerCaption
            {
                Captions =
                [
                    (page.OpenButton, "Click this button"),
                    (buy, text),
                    (page.CloseButton, "Now close the page"),
                ],
                Frame = frame.Rect,
                Bubble = bubble,
                Text = bubble.AddText("", width: Width - 30, color: UiStyle.Ink).At(0, 3),
            }
        );
        // The frame is still hidden here, so the search has to include inactive objects.
        bubble.Owner.GetInChildren<Label>(includeInactive: true)!.Bold = true;
    }

    protected override void OnLateFrame()
    {
        bool shown = false;
        // There is no break, so if several buttons qualify, the last in Captions wins.
        foreach ((Button button, string text) in Captions)
        {
            if (!button.IsLive || button.Owner.GetInChildren<UiOverlay>() is null)
                continue;
            (shown, Text.Text) = (true, text);
            Frame.SizeDelta = button.Rect.Size + new Vector2(2 * FrameGap);
            Frame.Transform.Position = new Vector3(button.Rect.ScreenCentre, 0);
            Vector2 place = button.Rect.ScreenCentre + BelowButton;
            // Set after the frame's position, because the bubble is the frame's child and moves
            // with it.
            Bubble.Transform.Position = new Vector3(Math.Clamp(place.X, Leftmost, Rightmost), place.Y, 0);
        }
        Frame.Owner.SetActive(shown);
    }

    /// <summary>
    /// The frame is not under the row, so it would stay on screen once the late frames stop.
    /// </summary>
    protected override void OnDisable() => Frame.OrNull()?.Owner.SetActive(false);
}

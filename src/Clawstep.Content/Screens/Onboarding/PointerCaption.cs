namespace Clawstep.Content.Screens.Onboarding;

/// <summary>Says what the tutorial's pointer wants on the upgrades page, which hides the mission panel.</summary>
public sealed class PointerCaption : Component
{
    private static readonly Vector2 BelowButton = new(0, -205);

    public required Func<Transform?> Pointer;
    public required (Button Button, string Text)[] Captions;
    public required UiImage Bubble;
    public required Label Text;

    /// <summary>The captions are one for the buy button and one for the page's close button.</summary>
    public static void Add(
        SceneObject row,
        Stage stage,
        Func<Transform?> pointer,
        UpgradesPage page,
        Button buy,
        string text
    )
    {
        UiImage bubble = stage.Ui.Hints.AddBox(400, 80, UiStyle.Main).Named("Pointer caption").Hidden();
        (bubble.Shadow, bubble.Lip) = (16, 6);
        row.Add(
            new PointerCaption
            {
                Pointer = pointer,
                Captions = [(buy, text), (page.CloseButton, "Now close the page")],
                Bubble = bubble,
                Text = bubble.AddText("", width: 370, color: UiStyle.Ink).At(0, 3),
            }
        );
        bubble.Owner.GetInChildren<Label>(includeInactive: true)!.Bold = true;
    }

    protected override void OnLateFrame()
    {
        bool shown = false;
        foreach ((Button button, string text) in Captions)
        {
            if (!button.IsLive || Pointer()?.Parent != button.Transform)
                continue;
            (shown, Text.Text) = (true, text);
            Bubble.Transform.Position = new Vector3(button.Rect.ScreenCentre + BelowButton, 0);
        }
        Bubble.Owner.SetActive(shown);
    }

    protected override void OnDisable() => Bubble.OrNull()?.Owner.SetActive(false);
}

namespace Clawstep.Engine.Ui;

/// <summary>Debug text in the screen's lower left corner, over everything else.</summary>
public static class TextOverlay
{
    private const int OverEverything = int.MaxValue;

    private static Label? label;

    static TextOverlay() => GameStatics.ClearOnEnd(() => label = null);

    /// <summary>Rich text, as in a <see cref="Label"/>. It goes with the scene.</summary>
    public static string Text
    {
        get => label.IsAlive() ? label.Text : "";
        set => (label = label.IsAlive() ? label : CreateLabel()).Text = value;
    }

    private static Label CreateLabel()
    {
        var rect = UiRect.Create("Text", Canvas.CreateScreen("Text overlay", order: OverEverything).Transform);
        rect.Reshape(Anchor.BottomLeft, Anchor.BottomLeft, Anchor.BottomLeft, new Vector2(600, 110));
        rect.AnchoredPosition = new Vector2(32, 100);
        return rect.Owner.Add(
            new Label
            {
                Align = TextAlign.Left,
                FontSize = 26,
                Outlined = true,
            }
        );
    }
}

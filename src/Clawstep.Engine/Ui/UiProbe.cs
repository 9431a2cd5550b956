namespace Clawstep.Engine.Ui;

/// <summary>Reads the screen as a player does: what is there, and what can be pressed.</summary>
public static class UiProbe
{
    private const float FaintestSeen = 0.05f;

    private static readonly List<ShownGraphic> shown = [];

    // The middle first; the rest find a button that is partly covered or scrolled half out.
    private static readonly Vector2[] TapSpots =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.85f),
        new(0.5f, 0.15f),
        new(0.15f, 0.5f),
        new(0.85f, 0.5f),
    ];

    static UiProbe() => GameStatics.ClearOnEnd(shown.Clear);

    /// <summary>The graphic that a touch at a screen point would stop at, with the control that it would go to.</summary>
    public static ShownGraphic? TopAt(Vector2 point)
    {
        CollectScreen();
        return TopOfCollected(point);
    }

    /// <summary>The buttons that a tap would click now, each with a screen point to tap.</summary>
    public static List<(Button Button, Vector2 Point)> PressableButtons()
    {
        CollectScreen();
        List<(Button, Vector2)> found = [];
        var buttons = shown.Where(item => item.Alpha >= FaintestSeen).Select(item => item.Control).OfType<Button>();
        foreach (var button in buttons.Distinct().Where(button => button.Interactable))
        {
            var points = TapSpots.Select(button.Rect.ToScreen).Where(point => TopOfCollected(point)?.Control == button);
            found.AddRange(points.Take(1).Select(point => (button, point)));
        }

        return found;
    }

    /// <summary>The texts on the screen's canvases, covered or not, from the back to the front.</summary>
    public static List<string> ShownTexts()
    {
        CollectScreen();
        return
        [
            .. shown
                .Where(item => item.Alpha * item.Graphic.Alpha >= FaintestSeen)
                .Select(item => item.Graphic)
                .OfType<Label>()
                .Select(label => label.Text),
        ];
    }

    private static void CollectScreen()
    {
        shown.Clear();
        for (var i = 0; i < Canvas.Live.Count; i++)
        {
            if (!Canvas.Live[i].InWorld)
                Canvas.Live[i].Collect(shown);
        }
    }

    private static ShownGraphic? TopOfCollected(Vector2 point)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Catches(point))
                return shown[i];
        }

        return null;
    }
}

namespace Clawstep.Content.Screens.Widgets;

/// <summary>The interface's colours and measures, in pixels of the 1920 x 1080 screen.</summary>
public static class UiStyle
{
    public const float Small = 26;
    public const float Medium = 38;
    public const float Large = 64;

    /// <summary>Kept free along the screen's edges.</summary>
    public const float Margin = 32;

    public const float PanelCorner = 36;
    public const float ButtonCorner = 24;

    /// <summary>The outline of icons.</summary>
    public static readonly Color Ink = Color.Hex("#141A27");

    public static readonly Color Panel = Color.Hex("#1B2333") with { A = 0.92f };

    /// <summary>A raised area on a panel.</summary>
    public static readonly Color Card = Color.Hex("#2F3B54");

    /// <summary>A sunken area: the track of a bar.</summary>
    public static readonly Color Well = Color.Hex("#0E131E") with { A = 0.85f };

    /// <summary>Laid over the game behind a page.</summary>
    public static readonly Color Dim = Color.Hex("#0A0F1A") with { A = 0.55f };

    /// <summary>Text of second rank.</summary>
    public static readonly Color Muted = Color.Hex("#AEB9CE");

    public static readonly Color Main = Color.Hex("#FFC93C");
    public static readonly Color Confirm = Color.Hex("#51CF66");

    /// <summary>A button that is neither the main choice nor a purchase.</summary>
    public static readonly Color Plain = Color.Hex("#4C5E85");

    /// <summary>Badges and warnings; not the hostile red, which only enemies wear.</summary>
    public static readonly Color Notice = Color.Hex("#FF6B8B");
}

namespace Clawstep.Content.Screens.Hud;

/// <summary>The currency counters, top right. They stay while a page hides the HUD, since that is when prices are compared.</summary>
internal sealed class Wallet
{
    private const float Pitch = 74;

    private readonly UiRect root;

    public Wallet(Canvas canvas)
    {
        root = canvas.AddGroup("Counters");
        Scrap = Add(Icons.Scrap);
        Cash = Add(Icons.Cash);
        UpgradePoints = Add(Icons.UpgradePoint);
        GunCurrency = Add(Icons.GunCurrency);
        Gems = Add(Icons.Gem);
    }

    public Label Scrap { get; }
    public Label Cash { get; }
    public Label UpgradePoints { get; }
    public Label GunCurrency { get; }
    public Label Gems { get; }

    public List<UiRect> Counters { get; } = [];

    private Label Add(Sprite icon)
    {
        var above = root.Transform.Children.Length;
        var counter = root.AddCounter(icon, out var number);
        Counters.Add(counter.Inside(Anchor.TopRight, UiStyle.Margin, UiStyle.Margin + above * Pitch).Rect);
        return number;
    }
}

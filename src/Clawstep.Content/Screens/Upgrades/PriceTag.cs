namespace Clawstep.Content.Screens.Upgrades;

/// <summary>Keeps the currency's icon on a caption only while it shows a price, and not a word such as "Max".</summary>
public sealed class PriceTag : Component
{
    public required Label Caption { get; init; }
    public required Sprite Currency { get; init; }

    protected override void OnLateFrame() => Caption.Icon = Caption.Text is [>= '0' and <= '9', ..] ? Currency : null;
}

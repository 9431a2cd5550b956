namespace Clawstep.Content.Screens.Upgrades;

/// <summary>Dresses the price that a seller writes into a caption. Words such as "Max" get no currency icon.</summary>
public sealed class PriceTag : Component
{
    public required Label Caption { get; init; }
    public required Sprite Currency { get; init; }

    /// <summary>Shown behind a red price, which cannot be read on a grey button.</summary>
    public required UiImage Plate { get; init; }

    protected override void OnLateFrame()
    {
        if (Caption.Text == "0")
            Caption.Text = "Free";
        Caption.Icon = Caption.Text is [>= '0' and <= '9', ..] ? Currency : null;
        Plate.Enabled = Caption.Color == Color.Red;
        Caption.Outlined = !Plate.Enabled;
    }
}

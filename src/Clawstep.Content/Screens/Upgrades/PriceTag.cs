namespace Clawstep.Content.Screens.Upgrades;

/// <summary>Dresses the price that a seller writes into a caption. Words such as "Max" get no currency icon.</summary>
public sealed class PriceTag : Component
{
    public required Label Caption { get; init; }

    /// <summary>Null where the price has an icon of its own.</summary>
    public Sprite? Currency { get; init; }

    /// <summary>Shown behind a red price, which cannot be read on a grey button.</summary>
    public UiImage? Plate { get; init; }

    protected override void OnLateFrame()
    {
        if (Caption.Text == "0")
            Caption.Text = "Free";
        Caption.Icon = Caption.Text is [>= '0' and <= '9', ..] ? Currency : null;

        // Red digits run together inside a dark rim.
        bool isRed = Caption.Color == Color.Red;
        Caption.Outlined = !isRed;
        Plate?.Enabled = isRed;
    }
}

/*
 * Builds the small UI icons that fly to a counter, with a glow behind the picture and a number on
 * top. The templates share Build and differ only in the sprite they pass.
 */
namespace Clawstep.Content.Templates.Economy;

/// <summary>The icons, each with a count, that fly to the counters.</summary>
public static class FlyingIcons
{
    private const float Size = 48;

    public static Template Scrap { get; } = new(() => Build(Icons.Scrap));
    public static Template Cash { get; } = new(() => Build(Icons.Cash));
    public static Template Gem { get; } = new(() => Build(Icons.Gem));
    public static Template UpgradePoint { get; } = new(() => Build(Icons.UpgradePoint));
    public static Template GunCurrency { get; } = new(() => Build(Icons.GunCurrency));

    private static SceneObject Build(Sprite picture)
    {
        var root = UiRect.Create("Flying icon", null, new Vector2(Size));
        root.AddGlow(Size * 1.7f, Color.White with { A = 0.55f });
        root.AddIcon(picture, Size);
        // GiftData keeps the label so that the count can be written later; until then it reads
        // "0". The label is 96 wide, twice the icon, which leaves room for longer numbers.
        root.Owner.Add(new GiftData { TextCount = root.AddOutlinedText("0", 24, Size * 2).At(0, -Size * 0.6f) });
        return root.Owner;
    }
}

/*
 * Defines one Clothes value for each kind of enemy: a name, three colours, and callbacks that add
 * shapes to the chest and head through the ModelBuilder they are handed. The outfits are static
 * and shared, and +z is the front of the body.
 */
namespace Clawstep.Content.Models.Enemies;

/// <summary>The uniforms. Every one has hostile red on its shoulders, where the camera above always sees it.</summary>
internal static class EnemyOutfits
{
    /// <summary>
    /// The colours must stay above the outfits. Static fields are set in the order they are
    /// written, so an outfit placed higher would read a default colour.
    /// </summary>
    public static readonly Color Navy = Color.Hex("#4A6CD0");
    public static readonly Color Olive = Color.Hex("#7FA04C");

    private static readonly Color Khaki = Color.Hex("#C99A55");
    private static readonly Color Dusk = Color.Hex("#8672B8");
    private static readonly Color Hair = Color.Hex("#4A3526");

    public static readonly Clothes Police = new("police", Navy, Navy.Shade(0.7f), Palette.Hostile)
    {
        OnChest = m =>
            m.Box(new(0, 0.3f, 0.185f), new(0.09f, 0.3f, 0.03f), Palette.Hostile)
                .Box(new(-0.17f, 0.33f, 0.19f), new(0.1f, 0.11f, 0.03f), Palette.Arm),
        OnHead = ShortHair,
    };

    /// <summary>
    /// The white stripe is 0.02 deeper than the vest but 0.1 narrower, so it shows on the front and
    /// back and not at the sides.
    /// </summary>
    public static readonly Clothes Riot = new("riot", Palette.Iron, Palette.Rubber, Palette.Hostile)
    {
        OnChest = m =>
            m.Box(new(0, 0.25f, 0), new(0.6f, 0.38f, 0.5f), Navy, bevel: 0.07f)
                .Box(new(0, 0.27f, 0), new(0.5f, 0.1f, 0.52f), Palette.Markings),
        OnHead = m => ShortHair(m.Box(new(0, 0.27f, 0.2f), new(0.52f, 0.14f, 0.18f), Palette.Glass.Shade(0.6f))),
    };

    /// <summary>
    /// The beam's width lies along z, from -0.205 to 0.205, so a single slanted beam makes the
    /// strap on both chest and back.
    /// </summary>
    public static readonly Clothes Pistol = new("pistol", Khaki, Khaki.Shade(0.65f), Palette.Hostile)
    {
        OnChest = m => m.Beam(new(-0.22f, 0.05f, 0), new(0.22f, 0.45f, 0), 0.41f, 0.09f, Hair),
        OnHead = ShortHair,
    };

    public static readonly Clothes Rifle = new("rifle", Olive, Olive.Shade(0.7f), Palette.Hostile)
    {
        OnChest = m =>
            m.Box(new(0, 0.25f, -0.3f), new(0.48f, 0.46f, 0.28f), Olive.Shade(0.75f), bevel: 0.06f)
                .Cylinder(new(-0.3f, 0.53f, -0.35f), new(0.3f, 0.53f, -0.35f), 0.11f, Palette.Hostile, 6)
                .Mirrored(side => side.Box(new(0.13f, 0.18f, 0.2f), new(0.17f, 0.17f, 0.1f), Khaki)),
    };

    /// <summary>
    /// The cape's hem is at z = -0.42; the top shift of 0.22 brings its upper edge in to -0.2, at y
    /// = -0.55 + 1.03 = 0.48.
    /// </summary>
    public static readonly Clothes Sniper = new("sniper", Dusk, Palette.Rubber, Palette.Hostile)
    {
        OnChest = m =>
            m.Taper(
                new(0, -0.55f, -0.42f),
                new(0.95f, 0.07f),
                new(0.6f, 0.12f),
                1.03f,
                Dusk.Shade(0.8f),
                new(0, 0.22f)
            ),
        OnHead = m => m.Box(new(0, 0.12f, 0.03f), new(0.52f, 0.2f, 0.52f), Palette.Rubber, bevel: 0.05f),
    };

    public static readonly Clothes Exploder = new("exploder", Palette.Markings, Palette.Iron, Palette.Hostile)
    {
        OnChest = m => m.Mirrored(side => side.Box(new(0.15f, 0.25f, 0), new(0.09f, 0.45f, 0.4f), Palette.Rubber)),
        OnHead = m =>
            m.Box(new(0, 0.28f, 0), new(0.52f, 0.07f, 0.5f), Palette.Rubber)
                .Taper(new(0, 0.45f, 0), new(0.14f, 0.42f), new(0.03f, 0.5f), 0.22f, Palette.Hostile)
                .Mirrored(side =>
                    side.Cylinder(new(0.11f, 0.28f, 0.22f), new(0.11f, 0.28f, 0.3f), 0.095f, Palette.Lamplight, 6)
                ),
    };

    /// <summary>
    /// Set back to z = -0.26 to 0.1, which leaves the face clear. It returns nothing, so it has to
    /// come last in a chain, as in Riot.
    /// </summary>
    private static void ShortHair(ModelBuilder m) =>
        m.Box(new(0, 0.35f, -0.08f), new(0.52f, 0.26f, 0.36f), Hair, bevel: 0.06f);
}

/*
 * Builds the meshes for pickups out of lathes, extrusions and simple solids. The mesh members go
 * through Lit, which adds a prefix to the name, looks the mesh up in MeshCache and, on a miss,
 * runs the build callback inside a glowing scope. Names therefore have to differ between pickups,
 * and Chest writes its rarity into the name to get two meshes. Tilts opened with a using
 * declaration last to the end of their callback and turn what is drawn after them.
 */
namespace Clawstep.Content.Models.Economy;

/// <summary>Things to pick up, at their size in the world and centred on their origin unless said otherwise.</summary>
public static class PickupModels
{
    private static readonly Color Pink = Color.Hex("#FF6B9D");
    private static readonly Color Brass = Color.Hex("#F2B134");

    public static Mesh Scrap =>
        Lit(
            "Scrap",
            m =>
            {
                using var upright = m.At(Vector3.Zero, new Vector3(50, 0, 0));
                // This profile covers the nut's outside, from the hole's lower edge round to its
                // upper edge, and leaves the hole open for the next lathe.
                m.Lathe(
                    [
                        new(0.3f, -0.22f),
                        new(0.52f, -0.22f),
                        new(0.64f, -0.13f),
                        new(0.64f, 0.13f),
                        new(0.52f, 0.22f),
                        new(0.3f, 0.22f),
                    ],
                    Palette.Scrap,
                    6
                );
                // Running from top to bottom, against the first profile, turns these faces towards
                // the hole. Both ends meet the first profile at radius 0.3, so no gap opens.
                m.Lathe([new(0.3f, 0.22f), new(0.24f, 0), new(0.3f, -0.22f)], Palette.Scrap.Shade(0.6f), 6);
            }
        );

    public static Mesh Cash =>
        Lit(
            "Cash",
            m =>
            {
                using var tilted = m.At(Vector3.Zero, new Vector3(-55, 0, 14));
                // The lower bundle's top and the upper one's bottom meet at -0.02; the small shift
                // in x and z keeps them apart to the eye.
                m.Box(new(0.06f, -0.12f, -0.05f), new(1.5f, 0.2f, 0.85f), Palette.Cash.Shade(0.75f));
                m.Box(new(0, 0.08f, 0), new(1.5f, 0.2f, 0.85f), Palette.Cash);
                // The band wraps both bundles: it reaches from -0.245 to 0.205 in height around
                // their -0.22 to 0.18, so it stands 0.025 proud.
                m.Box(new(0, -0.02f, -0.025f), new(0.36f, 0.45f, 0.95f), Palette.Markings);
                m.Mirrored(t => t.Disc(new(0.46f, 0.19f, 0), 0.16f, Palette.Cash.Tint(0.6f), 6));
            }
        );

    public static Mesh UpgradePoint =>
        Lit(
            "Upgrade point",
            m =>
            {
                m.Cylinder(new(0, 0, -0.13f), new(0, 0, 0.13f), 0.72f, Palette.UpgradePoint, 12);
                // The arrow is 0.38 thick against the coin's 0.26, so it stands out by 0.06 on
                // both faces and reads from either side.
                m.Extrude(
                    [
                        new(0, 0.48f),
                        new(0.42f, 0),
                        new(0.16f, 0),
                        new(0.16f, -0.42f),
                        new(-0.16f, -0.42f),
                        new(-0.16f, 0),
                        new(-0.42f, 0),
                    ],
                    0.38f,
                    Color.White
                );
            }
        );

    public static Mesh GunCurrency =>
        Lit(
            "Gun currency",
            m =>
            {
                for (var i = -1; i <= 1; i++)
                {
                    // A foot at -0.65 and a tip at -0.65 + 1.35 = 0.7 keep the rounds nearly
                    // centred on the origin.
                    var foot = new Vector3(i * 0.44f, -0.65f, 0);
                    m.Cylinder(foot, foot + Vec.Up * 0.85f, 0.2f, Palette.GunCurrency, 6);
                    m.Cone(foot + Vec.Up * 0.85f, foot + Vec.Up * 1.35f, 0.2f, 0.05f, Brass, 6);
                }
                m.Box(new(0, -0.3f, 0), new(1.4f, 0.24f, 0.46f), Palette.Joint);
            }
        );

    /// <summary>
    /// Outline points come in pairs that differ in the sign of x, around the tip and the notch at x
    /// = 0. Moving one point means moving its partner.
    /// </summary>
    public static Mesh Heart =>
        Lit(
            "Heart",
            m =>
                m.Extrude(
                    [
                        new(0, -0.65f),
                        new(0.62f, -0.02f),
                        new(0.72f, 0.28f),
                        new(0.58f, 0.56f),
                        new(0.28f, 0.62f),
                        new(0, 0.36f),
                        new(-0.28f, 0.62f),
                        new(-0.58f, 0.56f),
                        new(-0.72f, 0.28f),
                        new(-0.62f, -0.02f),
                    ],
                    0.42f,
                    Pink,
                    Pink.Tint(0.35f)
                )
        );

    /// <summary>
    /// PadModels.HealingBasin takes its colour from here, so a new heart colour also recolours the
    /// basin.
    /// </summary>
    public static Color HeartColor => Pink;

    /// <summary>Stands on its origin.</summary>
    public static Mesh Chest(bool rare) =>
        Lit(
            $"Chest {rare}",
            m =>
            {
                var wood = rare ? Palette.Gem.Shade(0.8f) : Color.Hex("#B9733A");
                m.Block(Vector3.Zero, new(2.2f, 1, 1.45f), wood.Shade(0.85f), 0.06f);
                // The lid is a whole cylinder centred on the body's top edge. Its radius of 0.72
                // stays within the body's half depth of 0.725, so the lower half is hidden.
                m.Cylinder(new(-1.08f, 1, 0), new(1.08f, 1, 0), 0.72f, wood);
                m.Box(new(0, 0.98f, 0), new(2.3f, 0.16f, 1.56f), Palette.Goal.Shade(0.85f));
                // Strap and hoop share the span from 0.59 to 0.85 in x, so they read as one band
                // running over the lid.
                m.Mirrored(t =>
                    t.Block(new(0.72f, -0.02f, 0), new(0.26f, 1, 1.55f), Palette.Goal)
                        .Cylinder(new(0.59f, 1, 0), new(0.85f, 1, 0), 0.79f, Palette.Goal)
                );
                // The half turn repeats the lock on the back, so the chest looks the same from
                // both sides.
                m.Around(
                    2,
                    t =>
                        t.Box(new(0, 0.92f, -0.78f), new(0.42f, 0.52f, 0.14f), Palette.Goal, 0.05f)
                            .Box(new(0, 0.88f, -0.84f), new(0.1f, 0.22f, 0.06f), Palette.Joint)
                );
            }
        );

    /// <summary>Pickups keep their colours at night.</summary>
    private static Mesh Lit(string name, Action<ModelBuilder> build) =>
        MeshCache.Get(
            $"Pickup {name}",
            m =>
            {
                // Opening the glow around the callback spares the pickups from asking for it
                // themselves.
                using (m.Glowing())
                    build(m);
            }
        );
}

/*
 * Builds the round pads, the plinth, and the depot with its building site. Meshes come from
 * MeshCache under keys that carry the parameters, so a new parameter that alters the shape must
 * join the key. Flat markings are stacked in steps of a hundredth or so above Top, because
 * surfaces at one height would flicker. Foundation and Depot both take their footprint from
 * BuildingSize, which lets the finished depot cover the site.
 */
namespace Clawstep.Content.Models.Economy;

/// <summary>Places to stand on, and the buildings that pads sell.</summary>
public static class PadModels
{
    /// <summary>Pads lie this far above the street: low enough to walk over.</summary>
    public const float Top = 0.14f;

    /// <summary>Of a bought building: its solid, standing on its origin.</summary>
    public static readonly Vector3 BuildingSize = new(7, 5, 6);

    public static Mesh Plate(float radius, Color rim) =>
        MeshCache.Get(
            $"Pad {radius} {rim}",
            m =>
            {
                // The rim slopes out to radius + 0.15 at the ground, so the mesh is slightly wider
                // than the radius asked for.
                m.Lathe([new(radius + 0.15f, 0), new(radius, Top), new(0, Top)], Palette.Joint.Tint(0.08f), 28);
                using (m.Glowing())
                    m.Ring(new(0, Top + 0.01f, 0), radius - 0.28f, radius - 0.06f, rim, 28);
            }
        );

    /// <summary>
    /// Dashes lie at Top + 0.02, above Plate's ring at Top + 0.01, so both can be shown on one pad.
    /// Fourteen dashes of 0.26 radius cover about 58% of the circle.
    /// </summary>
    public static Mesh Dashes(float radius, Color color) =>
        MeshCache.Get(
            $"Pad dashes {radius} {color}",
            m =>
            {
                using (m.Glowing())
                    m.Around(14, t => t.Tile(new(0, Top + 0.02f, radius), radius * 0.26f, 0.3f, color));
            }
        );

    public static Mesh HealingBasin(float radius) =>
        MeshCache.Get(
            $"Healing basin {radius}",
            m =>
            {
                var pink = PickupModels.HeartColor;
                // Plate is fetched while this mesh is being built, so MeshCache.Get has to allow
                // nested calls. It is added before the glow opens.
                m.Add(Plate(radius, pink));
                using var glow = m.Glowing();
                m.Disc(new(0, Top + 0.01f, 0), radius - 0.6f, pink.Tint(0.7f), 28);
                // Both bars of the cross share one height and one colour, so their overlap in the
                // middle does not show.
                m.Tile(new(0, Top + 0.03f, 0), radius, radius / 3, pink)
                    .Tile(new(0, Top + 0.03f, 0), radius / 3, radius, pink);
            }
        );

    /// <summary>A basin or a stand that waits for its purchase: stone, so that it is not taken for a pad.</summary>
    public static Mesh Plinth(float radius) =>
        MeshCache.Get(
            $"Plinth {radius}",
            m =>
                m.Lathe([new(radius + 0.1f, 0), new(radius, Top - 0.04f), new(0, Top - 0.04f)], Palette.Markings, 28)
                    .Disc(new(0, Top - 0.02f, 0), radius - 0.5f, Palette.Pavement.Shade(0.9f), 28)
                    .Ring(new(0, Top, 0), radius * 0.35f, radius * 0.42f, Palette.Markings, 20)
        );

    /// <summary>A building site where a depot will stand, which then covers it.</summary>
    public static Mesh Foundation =>
        MeshCache.Get(
            "Depot foundation",
            m =>
            {
                // Half the footprint less 0.4 gives 3.1 by 2.6, which keeps posts and rails inside
                // the depot's walls.
                Vector3 half = BuildingSize / 2 - new Vector3(0.4f);
                m.Block(Vector3.Zero, BuildingSize with { Y = Top }, Palette.Pavement.Shade(0.9f));
                // Mirroring makes the two posts at one end, and the half turn makes the two at the
                // other.
                m.Around(2, t => t.Mirrored(t => t.Block(half with { Y = 0 }, new(0.3f, 2.2f, 0.3f), Palette.Wood)));
                m.Around(2, t => t.Box(new(0, 2, half.Z), new(half.X * 2, 0.2f, 0.2f), Palette.Wood));
                m.Mirrored(t => t.Box(new(half.X, 2, 0), new(0.2f, 0.2f, half.Z * 2), Palette.Wood));
                // Integer division picks the layer and the remainder picks the place: planks 0 to
                // 2 lie below, 3 and 4 on top. Plank 4 gets z = 0.6 - 1 + 0.3 = -0.1, midway
                // between planks 1 and 2.
                for (var plank = 0; plank < 5; plank++)
                    m.Block(
                        new(-1.2f, Top + plank / 3 * 0.25f, plank % 3 * 0.6f - 1 + plank / 3 * 0.3f),
                        new(2.8f, 0.22f, 0.5f),
                        Palette.Wood.Tint(0.25f)
                    );
                m.Cone(new(1.6f, Top, 0.6f), new(1.6f, 1.2f, 0.6f), 1.1f, 0.15f, Fx.Dust, 7);
            }
        );

    /// <summary>A small depot with a rolling door toward -z and an emblem over it.</summary>
    public static Mesh Depot(string name, Color trim, Mesh emblem) =>
        MeshCache.Get(
            $"Depot {name}",
            m =>
            {
                // The key holds the name but not trim or emblem, so a name must go with one trim
                // and one emblem.
                var (size, wall) = (BuildingSize, Color.Hex("#EFE7D8"));
                var front = -size.Z / 2;
                m.Block(Vector3.Zero, size, wall).DarkenGround();
                // The with expression binds before the addition: the slab becomes 7.4 by 0.5 by
                // 6.4 and ends at 5.05, just under the roof tile at 5.06.
                m.Block(new(0, size.Y - 0.45f, 0), size with { Y = 0.5f } + new Vector3(0.4f, 0, 0.4f), trim, 0.08f);
                m.Tile(new(0, size.Y + 0.06f, 0), size.X - 0.6f, size.Z - 0.6f, Palette.Steel);
                m.Block(Vector3.Zero, size with { Y = 0.5f } + new Vector3(0.16f, 0, 0.16f), Palette.Joint);
                m.Block(new(0, 0, front), new(3.8f, 2.7f, 0.2f), Palette.Joint);
                // Slats 0.4 high at steps of 0.48 leave 0.08 of the dark backing visible as
                // grooves.
                for (var slat = 0; slat < 5; slat++)
                    m.Block(new(0, 0.12f + slat * 0.48f, front), new(3.3f, 0.4f, 0.3f), trim.Tint(0.35f));
                using (m.At(new Vector3(0, 3.65f, front - 0.2f)))
                    m.Add(emblem);
                using (m.Glowing(Palette.Lamplight))
                {
                    // One box runs through the whole depth and sticks out 0.05 at either end,
                    // giving a front and a back window at once.
                    m.Mirrored(t => t.Box(new(2.7f, 2.4f, 0), new(0.9f, 1.3f, size.Z + 0.1f), Palette.Glass));
                    m.Around(2, t => t.Box(new(0, 2.6f, 1.3f), new(size.X + 0.1f, 1.3f, 1.6f), Palette.Glass));
                }
            }
        );
}

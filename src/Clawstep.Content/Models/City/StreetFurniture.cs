/*
 * Builds street props from simple solids around the origin; the caller moves the builder to the
 * right place first. Negative z is the front, which the summaries call south. Many parts start at
 * y = -0.1, so that no gap opens where they meet the ground. The methods keep no state and mostly
 * stand alone, but Stall borrows its cloth from Shopfronts.Awning, BannerPole hangs a Banner, and
 * roofs reuse CafeTable as a parasol.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Scenery for pavements and squares, built at the builder's origin. None of it is solid.</summary>
public static class StreetFurniture
{
    private static readonly Color Water = Color.Hex("#7FD0EA");
    private static readonly Color[] Produce = DistrictLook.Colors("#E9B04E #9CC45F #D98A6B #B48BC9");

    public static void Lamp(ModelBuilder m)
    {
        m.Lathe([new(0.32f, -0.1f), new(0.26f, 0.55f), new(0.11f, 0.8f), new(0.08f, 4)], Palette.Iron, 5);
        using (m.Glowing(Color.Hex("#FFEDB5")))
            m.Lathe([new(0.25f, 3.9f), new(0.5f, 4.65f)], Color.Hex("#FFF3D1"), 6);
        m.Lathe([new(0.42f, 4.65f), new(0, 5.05f)], Palette.Iron, 6);
        // Closes the top of the lantern, whose glass is 0.5 in radius there while the cap above
        // starts at 0.42.
        using (m.Glowing(Color.Hex("#FFEDB5")))
            m.Ring(new(0, 4.65f, 0), 0.4f, 0.5f, Color.Hex("#FFF3D1"), 6);
    }

    public static void CafeTable(ModelBuilder m, Color cloth)
    {
        m.Lathe([new(0.06f, 0), new(0.06f, 2.2f)], Palette.Iron, 4)
            .Lathe([new(0.6f, 0.75f), new(0.6f, 0.85f), new(0, 0.85f)], Palette.Markings, 8);
        m.Mirrored(m => m.Block(new(1, 0, 0), new(0.5f, 0.5f, 0.5f), Palette.Wood));
        // Eight triangles fall from the tip at 2.55 to a rim at 2, which hides the end of the pole
        // at 2.2. The count must stay even for the two colours to alternate all the way round.
        for (int i = 0; i < 8; i++)
        {
            Vector3 rim = new(0, 2, 0);
            m.Face(
                i % 2 == 0 ? cloth : Palette.Markings,
                new(0, 2.55f, 0),
                rim + RoundShapes.Spoke(i, 8) * 1.3f,
                rim + RoundShapes.Spoke(i + 1, 8) * 1.3f
            );
        }
    }

    /// <summary>A market stall, 3.6 wide, with its counter to the south.</summary>
    public static void Stall(ModelBuilder m, Color cloth, Dice dice)
    {
        m.Block(new(0, 0, -0.7f), new(3.2f, 0.9f, 1.5f), Palette.Wood);
        for (int i = -1; i <= 1; i++)
            Greenery.Bush(m, new(i, 0.85f, -1), 0.42f, dice.Pick(Produce));
        m.Mirrored(m => m.Block(new(1.6f, 0, 0.5f), new(0.15f, 3, 0.15f), Palette.Wood));
        // Two awnings share a ridge at y = 3.1 and z = 0.5. The second is turned by 180 degrees,
        // so together they form a gabled roof that drops 0.6 on each side.
        for (int side = 0; side < 2; side++)
        {
            using (m.At(new(0, 3.1f, 0.5f), side * 180))
                Shopfronts.Awning(m, default, 3.6f, 1.2f, cloth, Palette.Markings);
        }
    }

    /// <summary>7 across.</summary>
    public static void Fountain(ModelBuilder m, DistrictLook look)
    {
        // The profile ends on the inner wall and leaves the basin without a floor; the disc of
        // water at 0.35 covers the opening.
        m.Lathe([new(3.5f, -0.1f), new(3.5f, 0.55f), new(3, 0.55f), new(3, 0.2f)], look.Trim, 12);
        m.Lathe([new(0.7f, 0.3f), new(0.35f, 1.1f), new(1.4f, 1.5f), new(1.15f, 1.5f)], look.Trim, 8);
        using (m.Glowing(Water.Shade(0.7f)))
        {
            // The water reaches 3.05, slightly into the wall at 3, so no crack shows. It has 12
            // sides like the basin, so their corners line up.
            m.Disc(new(0, 0.35f, 0), 3.05f, Water, 12).Ring(new(0, 0.38f, 0), 1.9f, 2.15f, Water.Tint(0.6f), 12);
            m.Lathe([new(1.2f, 1.45f), new(0.15f, 1.55f), new(0.3f, 2.4f), new(0, 2.7f)], Water.Tint(0.3f), 8);
            // Each jet leaves the upper bowl and lands at a distance of 2, within the pale ring
            // between 1.9 and 2.15.
            m.Around(
                6,
                m =>
                    m.Tube(
                        [new(0, 1.5f, 1.1f), new(0, 1.55f, 1.5f), new(0, 1.1f, 1.85f), new(0, 0.35f, 2)],
                        0.09f,
                        Water.Tint(0.6f),
                        3
                    )
            );
        }
    }

    /// <summary>A swallow-tailed cloth that hangs from <paramref name="top"/>.</summary>
    public static void Banner(ModelBuilder m, Vector3 top, float width, DistrictLook look)
    {
        // The width scales the height and depth too: at 1.3 the tails hang 2.73 below the top.
        using (m.At(top, 0, width))
        {
            m.Extrude(
                [new(-0.5f, 0), new(0.5f, 0), new(0.5f, -2.1f), new(0, -1.7f), new(-0.5f, -2.1f)],
                0.05f,
                look.Accents[0]
            );
            // Thicker than the cloth, so the diamond stands out from both of its faces.
            m.Extrude([new(0, -0.4f), new(0.28f, -0.8f), new(0, -1.2f), new(-0.28f, -0.8f)], 0.09f, look.Trim);
            m.Box(default, new(1.25f, 0.09f, 0.12f), Palette.Iron);
        }
    }

    public static void BannerPole(ModelBuilder m, DistrictLook look)
    {
        m.Taper(new(0, -0.1f, 0), new(1, 1), new(0.6f, 0.6f), 0.7f, look.Trim)
            .Lathe([new(0.11f, 0), new(0.09f, 5.6f), new(0, 6.1f)], Palette.Iron, 5);
        // Set forward so that the cloth hangs in front of the pole instead of cutting through it.
        Banner(m, new(0, 5.3f, -0.15f), 1.3f, look);
    }

    /// <summary>A bus shelter, 4 long in x and open to the south.</summary>
    public static void BusShelter(ModelBuilder m, DistrictLook look)
    {
        m.Block(new(0, 2.5f, 0), new(4.2f, 0.22f, 1.8f), look.Accents[0], 0.08f)
            .Block(new(0, 0.55f, 0.3f), new(2.6f, 0.12f, 0.55f), Palette.Wood);
        // The posts and the glass stand at z = 0.65, which leaves the front open. The posts end at
        // 2.5, where the roof begins.
        m.Mirrored(m => m.Block(new(1.85f, -0.1f, 0.65f), new(0.18f, 2.6f, 0.18f), Palette.Iron));
        using (m.Glowing(Palette.Glass.Shade(0.7f)))
            m.Block(new(0, 0.4f, 0.65f), new(3.5f, 1.9f, 0.06f), Palette.Glass.Tint(0.3f));
    }

    /// <summary>Pennants on a sagging line between two poles, along x and above the player's arms.</summary>
    public static void Bunting(ModelBuilder m, float span, DistrictLook look)
    {
        const int Pennants = 15;
        const float Height = 7.4f;
        const float Sag = 1;
        m.Mirrored(m => m.Cone(new(span / 2, -0.1f, 0), new(span / 2, Height + 0.2f, 0), 0.14f, 0.08f, look.Trim, 4));
        // Fifteen pennants need 16 points. As t goes from -1 to 1 the line follows a parabola, at
        // 7.4 by the poles and about 6.4 in the middle.
        Vector3[] line =
        [
            .. Enumerable
                .Range(0, Pennants + 1)
                .Select(i => 2f * i / Pennants - 1)
                .Select(t => new Vector3(t * span / 2, Height - Sag * (1 - t * t), 0)),
        ];
        m.Tube(line, 0.035f, look.Trim, 3);
        for (int i = 0; i < Pennants; i++)
        {
            // Even pennants step through the accents and odd ones take the trim. With three
            // accents, pennants 0, 2, 4 and 6 use 0, 1, 2 and 0. Accents must not be empty, or the
            // remainder divides by zero.
            Color cloth = i % 2 == 0 ? look.Accents[i / 2 % look.Accents.Length].Tint(0.2f) : look.Trim;
            (Vector3 left, Vector3 right) = (
                Vector3.Lerp(line[i], line[i + 1], 0.15f),
                Vector3.Lerp(line[i], line[i + 1], 0.85f)
            );
            Vector3 tip = (left + right) / 2 + new Vector3(0, -0.75f, -0.2f);
            // Drawn twice with opposite winding, because a face shows from one side only and
            // pennants are seen from both.
            m.Face(cloth, left, right, tip).Face(cloth, right, left, tip);
        }
    }

    /// <summary>A round road sign on a foot, 2.6 tall.</summary>
    public static void RoadSign(ModelBuilder m)
    {
        Color blue = Color.Hex("#4F86C0");
        m.Cone(default, new(0, 0.25f, 0), 0.45f, 0.3f, Palette.Iron, 6)
            .Cylinder(default, new(0, 2.2f, 0), 0.06f, Palette.Steel, 4);
        m.Cylinder(new(0, 2.1f, -0.14f), new(0, 2.1f, -0.06f), 0.55f, blue);
        // The arrow lies 0.03 in front of the sign's face at z = -0.14. Its shaft reaches up to
        // 2.11, just past the base of the head at 2.1, so the two join without a gap.
        m.Face(Palette.Markings, new(-0.3f, 2.1f, -0.17f), new(0, 2.48f, -0.17f), new(0.3f, 2.1f, -0.17f))
            .Plate(new(0, 1.93f, -0.17f), 0.2f, 0.36f, Palette.Markings);
    }
}

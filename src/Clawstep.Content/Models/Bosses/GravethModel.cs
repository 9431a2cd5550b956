/*
 * Describes Graveth for BossRig: Body holds the joint offsets, and the methods below it are the
 * shapes that the rig runs when it builds each mesh. Most parts are piles of slabs made by Stack,
 * with boxes and tapers added for trim. Offsets and shapes depend on each other, since a limb must
 * end about where the next joint hangs. TempleLook also uses the three public colours for its
 * tombs.
 */
namespace Clawstep.Content.Models.Bosses;

/// <summary>Sandstone slabs, stacked askew, under a stepped crown.</summary>
public static class GravethModel
{
    /// <summary>
    /// Must stay above Body: static fields are set in the order they are written, and Body reads
    /// Sand at once for Chips. The colours used inside shapes are read only later, when a mesh is
    /// built.
    /// </summary>
    public static readonly Color Sand = Color.Hex("#E3B877");
    public static readonly Color Ochre = Color.Hex("#B97C45");
    public static readonly Color Umber = Color.Hex("#6E4630");

    private static readonly Color Inlay = Color.Hex("#2F7F8C");

    public static readonly BossBody Body = new()
    {
        Name = "Graveth",
        Chips = Sand,
        Height = 7,
        Hips = (new(0, 2.3f, 0), Hips),
        Chest = (new(0, 0.5f, 0), Chest),
        Head = (new(0, 2.25f, 0.25f), Head),
        Arm = (new(2.15f, 1.7f, 0), Arm),
        Forearm = (new(0.2f, -1.5f, 0), Forearm),
        Hand = new(0, -1.6f, 0),
        Thigh = (new(0.8f, -0.2f, 0), m => Stack(m, 0, -0.5f, (1, 1.1f), (0.9f, 1))),
        Shin = (new(0.1f, -1, 0), Shin),
        Eyes = m =>
            m.Mirrored(m =>
                m.Beam(new(0.14f, 0.5f, 0.72f), new(0.58f, 0.62f, 0.72f), 0.12f, 0.22f, Palette.Hostile.Tint(0.15f))
            ),
        Core = m =>
            m.Extrude([new(0, 0.75f), new(0.42f, 1.3f), new(0, 1.85f), new(-0.42f, 1.3f)], 2.36f, Palette.Hostile),
    };

    /// <summary>Slabs of the given widths and depths, each a little turned against the last.</summary>
    private static void Stack(
        ModelBuilder m,
        float from,
        float step,
        params ReadOnlySpan<(float Width, float Depth)> slabs
    )
    {
        // The sign of step sets the direction, up or down from the joint. From 0.5 by -0.4, the
        // hips' two slabs are centred at 0.3 and -0.1, each 0.36 high, which leaves gaps of 0.04.
        for (int i = 0; i < slabs.Length; i++)
        {
            using (m.At(new(0, from + step * (i + 0.5f), 0), i % 2 == 0 ? 7 : -6))
                m.Box(
                    default,
                    new(slabs[i].Width, Math.Abs(step) * 0.9f, slabs[i].Depth),
                    i % 2 == 0 ? Sand : Ochre,
                    0.09f
                );
        }
        // A dark core runs through the pile and shows in the gaps, so the slabs do not seem to
        // float.
        m.Box(new(0, from + step * slabs.Length / 2, 0), new(0.6f, Math.Abs(step) * slabs.Length * 0.9f, 0.6f), Umber);
    }

    private static void Hips(ModelBuilder m)
    {
        Stack(m, 0.5f, -0.4f, (1.7f, 1.3f), (2.4f, 1.6f));
        m.Box(new(0, -0.55f, 0.85f), new(0.8f, 1.3f, 0.14f), Palette.Hostile)
            .Box(new(0, 0, 0.9f), new(1, 0.4f, 0.2f), Inlay, 0.05f);
    }

    private static void Chest(ModelBuilder m)
    {
        Stack(m, 0, 0.55f, (1.9f, 1.4f), (2.5f, 1.7f), (3, 1.95f), (3.4f, 2.05f));
        // The setting for the glowing core. It is deeper than the widest slab, 2.26 against 2.05,
        // and the core's 2.36 is deeper again, so each shows in front of the last.
        m.Extrude([new(0, 0.5f), new(0.64f, 1.3f), new(0, 2.1f), new(-0.64f, 1.3f)], 2.26f, Umber);
        m.Mirrored(m => m.Box(new(1.15f, 2.22f, 0), new(0.3f, 0.08f, 1.8f), Inlay));
    }

    private static void Head(ModelBuilder m)
    {
        m.Box(new(0, 0.5f, 0), new(1.3f, 1, 1.35f), Umber, 0.08f)
            .Box(new(0, 0.14f, 0.15f), new(1.55f, 0.42f, 1.5f), Sand, 0.08f)
            .Box(new(0, 0.55f, 0.75f), new(0.2f, 0.55f, 0.2f), Sand);
        Stack(m, 0.8f, 0.32f, (2, 1.6f), (1.45f, 1.25f), (0.9f, 0.85f));
        m.Taper(new(0, 1.75f, 0), new(0.55f, 0.55f), new(0, 0), 0.5f, Inlay);
        m.Mirrored(m => m.Box(new(0.85f, 0.4f, -0.1f), new(0.25f, 0.9f, 1), Inlay, 0.05f));
    }

    private static void Arm(ModelBuilder m)
    {
        // The tilt covers only the shoulder; the upper arm below is stacked outside it and hangs
        // straight.
        using (m.At(new(0.1f, 0.2f, 0), new Vector3(0, 0, -22)))
        {
            Stack(m, -0.3f, 0.36f, (1.6f, 1.7f), (1.25f, 1.3f));
            m.Taper(new(0, 0.4f, 0), new(0.7f, 0.7f), new(0.1f, 0.1f), 0.9f, Sand);
        }
        Stack(m, -0.35f, -0.5f, (0.85f, 0.9f), (0.8f, 0.85f));
    }

    private static void Forearm(ModelBuilder m)
    {
        Stack(m, 0, -0.42f, (0.9f, 0.95f), (1.1f, 1.15f));
        m.Box(new(0, -0.92f, 0), new(1.25f, 0.18f, 1.3f), Inlay)
            .Box(new(0, -1.45f, 0), new(1.35f, 0.9f, 1.4f), Sand, 0.14f);
        for (int i = -1; i <= 1; i++)
            m.Box(new(0.1f, -1.98f, i * 0.44f), new(1, 0.35f, 0.38f), Ochre, 0.07f);
    }

    private static void Shin(ModelBuilder m)
    {
        Stack(m, -0.05f, -0.55f, (1.1f, 1.15f));
        // The sole lies on the ground at rest: 2.3 for the hips, less 0.2, 1 and 1.1 down the leg,
        // is 0. Changing one of these means changing another.
        m.Block(new(0, -1.1f, 0.25f), new(1.35f, 0.52f, 1.9f), Ochre, 0.12f);
    }
}

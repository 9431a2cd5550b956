/*
 * Describes Scoria for BossRig, which runs the shapes in Body to build a mesh for each joint.
 * Boulder does most of the work: hips, thighs, chest, shoulders and fists are all its plated
 * balls, each with its own radii and seed, and cones and boxes fill in the rest. Lava shapes in
 * the solid parts are drawn inside a Glowing scope, while the eyes and core need none because the
 * rig gives them an unlit material.
 */
namespace Clawstep.Content.Models.Bosses;

/// <summary>A broad brute of cooling lava: dark crust over a body that still glows.</summary>
public static class ScoriaModel
{
    public static readonly Color Crust = Color.Hex("#4A3D45");
    /// <summary>
    /// Has to come before Body, whose Chips takes its value as the static fields are set.
    /// </summary>
    public static readonly Color Lava = Color.Hex("#FF6A1F");

    /// <summary>The vents on its back, from the chest joint.</summary>
    public static readonly Vector3 Vent = new(0.95f, 3.5f, -1.05f);

    public static readonly BossBody Body = new()
    {
        Name = "Scoria",
        Chips = Lava,
        Height = 6.3f,
        Hips = (new(0, 1.9f, 0), m => Boulder(m, default, new(1.3f, 0.8f, 1), 1)),
        Chest = (new(0, 0.4f, 0), Chest),
        Head = (new(0, 2.3f, 1.15f), Head),
        Arm = (new(2.35f, 2, 0.1f), Arm),
        Forearm = (new(0.45f, -1.5f, 0), Forearm),
        Hand = new(0, -1.5f, 0),
        Thigh = (new(1, -0.1f, 0), m => Boulder(m, new(0.1f, -0.4f, 0), new(0.7f, 0.75f, 0.75f), 2)),
        Shin = (new(0.2f, -0.9f, 0), m => m.Cone(new(0, -0.9f, 0.15f), new(0, 0.1f, 0), 1, 0.6f, Crust, 6)),
        Eyes = Face,
        Core = m => m.Mirrored(m => m.Sphere(Vent - Vec.Up * 0.08f, new Vector3(0.36f, 0.15f, 0.36f), Fx.Hot, 6)),
    };

    /// <summary>A molten ball whose facets have each cooled into a raised plate, with glowing seams between.</summary>
    public static void Boulder(ModelBuilder m, Vector3 centre, Vector3 radii, int seed)
    {
        const int Sides = 7;
        const int Rows = 4;
        // A fixed seed draws the same plates at each build. Every plate takes two draws, first its
        // height and then its shade, so changing that order alters all the boulders.
        var dice = new Dice(seed);
        // The molten ball is a tenth smaller than the crust, so it shows only through the seams
        // and the small holes at the poles.
        using (m.Glowing())
            m.Sphere(centre, radii * 0.9f, Lava, Sides + 2);
        for (int row = 0; row < Rows; row++)
        {
            for (int side = 0; side < Sides; side++)
            {
                // Each row starts half a plate further round than the one below, so the upright
                // seams are staggered like brickwork.
                float turn = side + row * 0.5f;
                Vector3[] corners =
                [
                    OnBall(turn, row),
                    OnBall(turn + 1, row),
                    OnBall(turn + 1, row + 1),
                    OnBall(turn, row + 1),
                ];
                Vector3 middle = OnBall(turn + 0.5f, row + 0.5f);
                Vector3 peak = centre + middle * radii * dice.Range(1.04f, 1.22f);
                Color color = Crust.Shade(dice.Range(0.75f, 1.15f));
                // Four triangles rise from the plate's rim to its peak. The remainder closes the
                // loop by joining corner 3 to corner 0.
                for (int i = 0; i < corners.Length; i++)
                    m.Facing(middle, color, peak, Rim(corners[i]), Rim(corners[(i + 1) % corners.Length]));

                // Pulls each corner 15% towards the plate's middle; neighbours shrink away from
                // each other, and that opens the seam.
                Vector3 Rim(Vector3 corner) => centre + Vec.Lerp(corner, middle, 0.15f) * radii;
            }
        }

        // Rows run from -85 to 85 degrees, not to 90, where a row's corners would all fall on one
        // point. With four rows, row 1 is at -42.5 and row 2 on the equator.
        static Vector3 OnBall(float side, float row) =>
            Rot.Euler(-85 + 170 * row / Rows, 360 * side / Sides, 0).Rotate(Vec.Forward);
    }

    private static void Chest(ModelBuilder m)
    {
        Boulder(m, new(0, 1.45f, 0), new(2.15f, 1.6f, 1.55f), 3);
        m.Mirrored(m => m.Cone(new(0.7f, 2.2f, -0.7f), Vent, 0.85f, 0.42f, Crust.Shade(0.85f), 6));
    }

    private static void Head(ModelBuilder m)
    {
        m.Box(new(0, 0.35f, 0.15f), new(1.35f, 1.05f, 1.2f), Crust.Tint(0.1f), 0.25f)
            .Box(new(0, -0.3f, 0.4f), new(1.6f, 0.5f, 1.25f), Crust.Shade(0.8f), 0.15f);
        m.Mirrored(m =>
            m.Tube(
                    [new(0.55f, 0.6f, 0.1f), new(1.2f, 0.85f, 0.3f), new(1.3f, 1.55f, 0.6f)],
                    0.3f,
                    Palette.Hostile,
                    5,
                    0.02f
                )
                .Cone(new(0.55f, -0.1f, 0.88f), new(0.6f, 0.28f, 0.98f), 0.14f, 0, QuillonModel.Quill, 4)
        );
    }

    private static void Face(ModelBuilder m) =>
        m.Box(new(0, 0.02f, 0.6f), new(1, 0.16f, 0.5f), Lava)
            .Mirrored(m => m.Beam(new(0.1f, 0.42f, 0.74f), new(0.5f, 0.6f, 0.72f), 0.14f, 0.2f, Fx.Hot));

    private static void Arm(ModelBuilder m)
    {
        Boulder(m, new(0.1f, 0.1f, 0), new(1.1f, 1, 1.1f), 4);
        // The glowing core of the arm runs just past the elbow, at -1.5, so the forearm's crust
        // covers its end.
        using (m.Glowing())
            m.Cylinder(default, new(0.45f, -1.6f, 0), 0.5f, Lava, 6);
        m.Cone(new(0.3f, 0.8f, 0), new(0.9f, 1.9f, -0.1f), 0.42f, 0, Crust.Shade(0.7f), 5)
            .Cone(new(0.8f, 0.4f, 0), new(1.75f, 0.95f, 0), 0.36f, 0, Crust.Shade(0.7f), 5);
    }

    private static void Forearm(ModelBuilder m)
    {
        m.Cone(default, new(0, -0.9f, 0), 0.62f, 0.85f, Crust, 6);
        Boulder(m, new(0, -1.45f, 0), new(1.1f, 1, 1.1f), 5);
    }
}

/*
 * Describes Quillon for BossRig: Body pairs each joint offset with the method that models its
 * part, and the rig calls those methods when it builds the meshes. Claw is the left forearm, while
 * Launcher goes in its place on the right, at the same elbow. Spine makes the quills for both hips
 * and chest. Limb shapes end at the offset of the next joint, so the two must be changed together.
 */
namespace Clawstep.Content.Models.Bosses;

/// <summary>A hunched machine under a shell of quills, with a net launcher for a right hand.</summary>
public static class QuillonModel
{
    public static readonly Color Shell = Color.Hex("#41607F");
    /// <summary>
    /// Must be written before Body, which copies it into Chips while the static fields are being
    /// set.
    /// </summary>
    public static readonly Color Quill = Color.Hex("#F4EBD6");

    private static readonly Color Brass = Color.Hex("#D9A441");
    /// <summary>
    /// The centre and radii serve both the shell and the roots of its quills, so the quills follow
    /// when the shell is moved or resized.
    /// </summary>
    private static readonly Vector3 ShellCentre = new(0, 0.9f, -0.2f);
    private static readonly Vector3 ShellRadii = new(1.65f, 1.35f, 1.9f);

    public static readonly BossBody Body = new()
    {
        Name = "Quillon",
        Chips = Quill,
        Height = 6.4f,
        Hips = (new(0, 2.5f, -0.3f), Hips),
        Chest = (new(0, 0.4f, 0), Chest),
        Head = (new(0, 0.85f, 1.65f), Head),
        Arm = (new(1.8f, 0.8f, 0.7f), Arm),
        Forearm = (new(0.2f, -1.2f, 0), Claw),
        Weapon = Launcher,
        Hand = new(0, -2, 0),
        Thigh = (new(1.05f, 0, 0), Thigh),
        Shin = (new(0.15f, -1, 0.8f), Shin),
        Eyes = m =>
            m.Mirrored(m =>
                m.Beam(new(0.14f, 0.12f, 1.06f), new(0.66f, 0.3f, 0.9f), 0.2f, 0.22f, Palette.Hostile.Tint(0.15f))
            ),
        Core = m => m.Cylinder(new(0, -0.05f, 1.1f), new(0, -0.15f, 1.42f), 0.3f, Palette.Hostile),
    };

    private static void Hips(ModelBuilder m)
    {
        m.Box(default, new(1.7f, 0.9f, 1.4f), Palette.Iron, 0.2f);
        for (int i = -1; i <= 1; i++)
            Spine(m, new(i * 0.35f, 0, -0.6f), new Vector3(i * 0.35f, 0.1f, -1).Normalized(), 2);
    }

    private static void Chest(ModelBuilder m)
    {
        m.Sphere(ShellCentre, ShellRadii, Shell, 12).Box(new(0, 0.1f, 0.4f), new(1.9f, 1, 1.7f), Palette.Steel, 0.3f);
        m.Torus(new(0, 0.85f, 1.3f), Vec.Forward, 0.95f, 0.22f, Palette.Hostile);
        for (int row = 0; row < 5; row++)
        {
            // Rows hold 5, 7, 6, 7 and 5 quills. The changing count staggers neighbouring rows: a
            // row of 7 has a quill on the middle line and a row of 6 has none.
            int count = row is 0 or 4 ? 5 : 6 + row % 2;
            for (int i = 0; i < count; i++)
            {
                // Spreads the row evenly from -70 to 70 degrees, or -50 to 50 in the front row.
                // The float in count - 1f matters, since integer division would give 0 for all but
                // the last quill.
                float across = (i / (count - 1f) - 0.5f) * (row == 0 ? 100 : 140);
                // Each row tips 24 degrees further back, from 25 degrees forward in row 0 to 71
                // back in row 4.
                Vector3 outward = (Rot.Euler(0, 0, across) * Rot.Euler(25 - row * 24, 0, 0)).Rotate(Vec.Up);
                // Roots sit at 0.9 of the shell's radii, so their ends are hidden inside it. The
                // added vector sweeps the quills up and backwards, and the length falls from 2.2
                // in the middle to about 1.56 at 70 degrees.
                Spine(
                    m,
                    ShellCentre + outward * ShellRadii * 0.9f,
                    (outward + new Vector3(0, 0.25f, -0.45f)).Normalized(),
                    2.2f - Math.Abs(across) / 110
                );
            }
        }
    }

    /// <summary>
    /// Expects along to have length 1, as both callers ensure; otherwise length would not be the
    /// true length. The red tip takes the last 35%, and both cones are 0.12 wide where they meet,
    /// so the outline has no step.
    /// </summary>
    private static void Spine(ModelBuilder m, Vector3 root, Vector3 along, float length)
    {
        Vector3 band = root + along * length * 0.65f;
        m.Cone(root, band, 0.26f, 0.12f, Quill, 5).Cone(band, root + along * length, 0.12f, 0, Palette.Hostile, 5);
    }

    private static void Head(ModelBuilder m)
    {
        m.Box(new(0, 0.05f, 0.4f), new(1.5f, 1.05f, 1.3f), Palette.Rubber, 0.22f)
            .Box(new(0, 0.58f, 0.45f), new(1.65f, 0.3f, 1.25f), Shell.Tint(0.25f), 0.12f)
            .Cone(new(0, -0.25f, 0.9f), new(0, -0.42f, 1.75f), 0.5f, 0.2f, Palette.Arm, 6)
            .Sphere(new(0, -0.42f, 1.78f), 0.22f, Palette.Rubber, 6);
        m.Mirrored(m =>
            m.Tube([new(0.6f, -0.4f, 0.7f), new(0.85f, -0.65f, 1.3f), new(0.5f, -0.7f, 1.9f)], 0.17f, Brass, 5, 0.02f)
                .Cone(new(0.6f, 0.6f, 0.3f), new(1, 1.4f, 0.1f), 0.22f, 0, Shell.Tint(0.25f), 4)
        );
    }

    private static void Arm(ModelBuilder m) =>
        m.Sphere(default, 0.6f, Shell.Tint(0.25f))
            .Cylinder(default, new(0.2f, -1.2f, 0), 0.26f, Palette.Steel, 6)
            .Cylinder(new(-0.15f, -1.2f, 0), new(0.55f, -1.2f, 0), 0.36f, Brass, 8);

    private static void Claw(ModelBuilder m)
    {
        m.Cone(default, new(0, -1.2f, 0), 0.3f, 0.52f, Shell, 6);
        m.Around(
            3,
            m => m.Tube([new(0, -1.1f, 0.3f), new(0, -1.6f, 0.6f), new(0, -2.2f, 0.2f)], 0.18f, Quill, 5, 0.02f)
        );
    }

    /// <summary>
    /// The muzzle opens downwards because limbs are modelled hanging; it points ahead only once a
    /// clip raises the arm.
    /// </summary>
    private static void Launcher(ModelBuilder m)
    {
        m.Cylinder(new(0, -0.1f, 0), new(0, -1.4f, 0), 0.5f, Palette.Iron)
            .Cone(new(0, -1.3f, 0), new(0, -2.05f, 0), 0.5f, 0.9f, Brass)
            .Torus(new(0, -2.05f, 0), Vec.Up, 0.85f, 0.12f, Palette.Hostile, 10)
            .Cylinder(new(0, -2.04f, 0), new(0, -2.08f, 0), 0.8f, Palette.Rubber)
            .Cylinder(new(-0.4f, -0.65f, 0.65f), new(0.4f, -0.65f, 0.65f), 0.45f, Quill);
        // The net over the mouth. Each bar crosses the centre, so three of them make six even
        // spokes, set just beyond the dark disc that ends at -2.08.
        m.Around(3, m => m.Box(new(0, -2.1f, 0), new(1.6f, 0.06f, 0.07f), Quill));
        m.Mirrored(m => m.Cylinder(new(0.4f, -0.65f, 0.65f), new(0.5f, -0.65f, 0.65f), 0.58f, Brass));
    }

    /// <summary>
    /// The beam ends at (0.15, -1, 0.8), which is the shin's offset, so thigh and knee stay joined.
    /// </summary>
    private static void Thigh(ModelBuilder m) =>
        m.Cylinder(new(-0.3f, 0, 0), new(0.5f, 0, 0), 0.55f, Brass, 8)
            .Beam(default, new(0.15f, -1, 0.8f), 0.75f, 0.85f, Shell, 0.15f);

    private static void Shin(ModelBuilder m)
    {
        Vector3 ankle = new(0, -1.15f, -0.7f);
        m.Sphere(default, 0.42f, Palette.Iron, 6)
            .Cylinder(default, ankle, 0.22f, Palette.Steel, 6)
            .Sphere(ankle, 0.36f, Palette.Iron, 6);
        // Toe tips end 0.05 above the ground at rest (2.5 - 1 - 1.45), and their radius of 0.08
        // brings them down to it.
        foreach (
            Vector3 toe in (ReadOnlySpan<Vector3>)
                [new(-0.55f, -1.45f, 0.4f), new(0.55f, -1.45f, 0.4f), new(0, -1.45f, -1.5f)]
        )
            m.Cone(ankle, toe, 0.32f, 0.08f, Quill, 5);
    }
}

/*
 * Builds the meshes of the robot skin, mostly from inline lambdas, since only the head needs a
 * method of its own for its glowing parts. The first read of Outfit hands the seven part builders
 * to the record's Build, which bakes them in bone space, and the result is kept for later reads.
 */
namespace Clawstep.Content.Models.Character;

/// <summary>A tin robot: a wide screen for a head, two aerials and square shoulders.</summary>
public static class RobotOutfit
{
    private static readonly Color Paint = Color.Hex("#FF9F43");
    private static readonly Color Screen = Color.Hex("#14262E");

    /// <summary>
    /// Outfit.Build here means the record type and not this property: C# allows both readings when
    /// a property has the name of its type, and Build is static. The getter therefore does not call
    /// itself.
    /// </summary>
    public static Outfit Outfit =>
        field ??= Outfit.Build(
            "Robot",
            hips: m =>
                m.Box(new(0, -0.06f, 0), new(0.58f, 0.22f, 0.38f), Paint, 0.05f)
                    .Cylinder(Vector3.Zero, new(0, 0.2f, 0), 0.18f, Palette.Joint, 8),
            torso: m =>
                m.Taper(new(0, 0.05f, 0), new(0.5f, 0.4f), new(0.86f, 0.54f), 0.52f, Paint)
                    .Cylinder(new(0, 0.55f, 0), new(0, 0.72f, 0), 0.12f, Palette.Joint, 8)
                    .Cylinder(new(0, 0.35f, 0.2f), new(0, 0.35f, 0.29f), 0.16f, Palette.Arm, 8)
                    .Cylinder(new(0, 0.35f, 0.2f), new(0, 0.35f, 0.31f), 0.1f, Palette.WaveStep, 8),
            head: Head,
            upperArm: m =>
                m.Box(new(0, 0.02f, 0), new(0.36f, 0.28f, 0.38f), Palette.Arm, 0.05f)
                    .Capsule(Vector3.Zero, Vec.Down * BodyRig.UpperArm, 0.07f, Palette.Joint),
            forearm: m =>
                m.Box(new(0, -0.13f, 0), new(0.24f, 0.24f, 0.24f), Paint, 0.04f)
                    .Mirrored(side => side.Box(new(0.08f, -0.34f, 0), new(0.06f, 0.2f, 0.15f), Palette.Joint)),
            thigh: m => m.Capsule(Vector3.Zero, Vec.Down * BodyRig.Thigh, 0.08f, Palette.Joint),
            shin: m =>
                m.Taper(new(0, -0.4f, 0.02f), new(0.32f, 0.42f), new(0.2f, 0.2f), 0.38f, Paint)
                    .Box(new(0, -0.43f, 0.04f), new(0.34f, 0.08f, 0.48f), Palette.Arm)
        );

    private static void Head(ModelBuilder m)
    {
        // The layers step forward in z so that none hides the next: the case ends at 0.34, the
        // screen at 0.36 and the glowing face at 0.375.
        m.Box(new(0, 0.44f, 0), new(1.2f, 0.76f, 0.68f), Paint, 0.1f)
            .Box(new(0, 0.44f, 0.32f), new(0.98f, 0.56f, 0.08f), Screen, 0.03f)
            .Box(new(0, 0.44f, -0.36f), new(0.7f, 0.42f, 0.12f), Palette.Joint, 0.04f)
            .Mirrored(side =>
                side.Cylinder(new(0.58f, 0.44f, 0), new(0.7f, 0.44f, 0), 0.17f, Palette.Arm, 8)
                    .Cylinder(new(0.2f, 0.8f, 0), new(0.56f, 1.3f, 0), 0.03f, Palette.Joint, 5)
            );
        // The small blocks at y 0.31 overlap the ends of the bar at 0.27 and rise above it, which
        // turns the mouth up at its corners.
        using (m.Glowing())
            m.Box(new(0, 0.27f, 0.365f), new(0.3f, 0.05f, 0.02f), Palette.WaveStep)
                .Mirrored(side =>
                    side.Box(new(0.23f, 0.5f, 0.365f), new(0.15f, 0.22f, 0.02f), Palette.WaveStep)
                        .Box(new(0.17f, 0.31f, 0.365f), new(0.05f, 0.06f, 0.02f), Palette.WaveStep)
                        .Sphere(new(0.58f, 1.33f, 0), 0.1f, Palette.WaveStep, 6)
                );
    }
}

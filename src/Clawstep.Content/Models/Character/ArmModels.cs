namespace Clawstep.Content.Models.Character;

/// <summary>The pieces of the mechanical arms, and the harness that they grow from.</summary>
public static class ArmModels
{
    /// <summary>A finger's tip, from its knuckle: out along z, and curling towards -y.</summary>
    public static readonly Vector3 FingerTip = new(0, -0.06f, 0.7f);

    /// <summary>One unit long along z and one in radius, so that every segment of every arm is one scaled mesh.</summary>
    public static Mesh Segment =>
        MeshCache.Get(
            "arm segment",
            m =>
            {
                using (m.At(Vector3.Zero, new Vector3(90, 0, 0)))
                {
                    m.Lathe([new(0, -0.2f), new(0.76f, -0.1f), new(0.76f, 0.16f)], Palette.Joint, 8);
                    using (m.Glowing(Palette.Arm.WithAlpha(0.35f)))
                        m.Lathe(
                            [new(0.7f, 0.12f), new(1.04f, 0.2f), new(1, 0.5f), new(0.88f, 0.88f), new(0.6f, 0.93f)],
                            Palette.Arm,
                            8
                        );
                }
            }
        );

    /// <summary>The knuckles lie round its origin, and the wrist is along +z.</summary>
    public static Mesh ClawHub =>
        MeshCache.Get(
            "claw hub",
            m =>
            {
                m.Sphere(new(0, 0, 0.26f), 0.17f, Palette.Joint)
                    .Cone(new(0, 0, 0.2f), new(0, 0, 0.04f), 0.17f, 0.27f, Palette.HardHat, 9)
                    .Cone(new(0, 0, 0.04f), new(0, 0, -0.1f), 0.27f, 0.19f, Palette.Joint, 9);
                using (m.Glowing())
                    m.Sphere(new(0, 0, -0.1f), 0.11f, Palette.WaveStep, 6);
            }
        );

    /// <summary>Broad and flat, since three of them are also a rotor.</summary>
    public static Mesh Finger =>
        MeshCache.Get(
            "claw finger",
            m =>
            {
                var joint = new Vector3(0, 0.12f, 0.36f);
                m.Beam(Vector3.Zero, joint, 0.17f, 0.09f, Palette.Arm, 0.02f)
                    .Cylinder(joint - Vec.Right * 0.095f, joint + Vec.Right * 0.095f, 0.065f, Palette.HardHat, 6);
                using (m.At(joint, Rot.LookRotation(FingerTip - joint), new Vector3(1.7f, 1, 1)))
                    m.Cone(
                        Vector3.Zero,
                        Vec.Forward * Vector3.Distance(joint, FingerTip),
                        0.062f,
                        0.012f,
                        Palette.Joint,
                        6
                    );
            }
        );

    public static Mesh Harness =>
        MeshCache.Get(
            "arm harness",
            m =>
            {
                m.Box(Vector3.Zero, new(0.66f, 0.8f, 0.3f), Palette.Joint, 0.08f)
                    .Box(new(0, 0, -0.15f), new(0.34f, 0.62f, 0.14f), Palette.Arm, 0.04f)
                    .Mirrored(side =>
                        side.Sphere(ArmPlace.FrontRight.Socket, 0.25f, Palette.HardHat)
                            .Sphere(ArmPlace.BackRight.Socket, 0.25f, Palette.HardHat)
                    );
                using (m.Glowing())
                    m.Cylinder(new(0, 0, -0.2f), new(0, 0, -0.26f), 0.13f, Palette.WaveStep);
            }
        );

    /// <summary>Three punctures round a scuff, seen from +z.</summary>
    public static Mesh StepMark =>
        MeshCache.Get(
            "step mark",
            m =>
            {
                using (m.At(Vec.Forward * 0.03f, new Vector3(90, 0, 0)))
                    m.SoftDisc(Vector3.Zero, 0.6f, Palette.Rubber.WithAlpha(0.2f), 8);
                for (int i = 0; i < 3; i++)
                {
                    using (m.At(Vec.Forward * 0.04f, new Vector3(0, 0, 120 * i)))
                        m.Facing(
                            Vec.Forward,
                            Palette.Rubber.WithAlpha(0.35f),
                            new(0.3f, 0, 0),
                            new(0.66f, 0.1f, 0),
                            new(0.84f, 0, 0),
                            new(0.66f, -0.1f, 0)
                        );
                }
            }
        );
}

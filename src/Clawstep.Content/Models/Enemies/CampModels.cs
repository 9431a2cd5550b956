/*
 * Builds the furniture and ground of an enemy camp. The meshes take no parameters and are cached
 * under fixed names, so camps share them and differ by placing and scale alone. Ground is made at
 * radius 1 and gets its real size from the scale it is shown at, which also widens its red line.
 * Its random marks come from a fixed seed and so look alike on each build.
 */
namespace Clawstep.Content.Models.Enemies;

/// <summary>A camp's furniture. Each piece stands on its origin and faces -z, where the camera is.</summary>
internal static class CampModels
{
    private static readonly Color Cloth = Color.Hex("#77835A");
    private static readonly Color Sand = Color.Hex("#CDB98A");
    private static readonly Color Trodden = Color.Hex("#D3C5AA");

    /// <summary>
    /// A top size of zero in x but not in z turns a taper into a ridge, which makes the roof, its
    /// stripe and the doorway. The doorway reaches z = -2.03, just in front of the roof's edge at
    /// -2.
    /// </summary>
    public static Mesh Tent =>
        MeshCache.Get(
            "camp tent",
            m =>
                m.Block(default, new(3.4f, 0.7f, 3.8f), Cloth.Shade(0.85f))
                    .Taper(new(0, 0.7f, 0), new(3.7f, 4), new(0, 4), 1.7f, Cloth)
                    .Taper(new(0, 2.04f, 0), new(0.9f, 4.1f), new(0, 4.1f), 0.42f, Palette.Hostile.Shade(0.85f))
                    .Taper(new(0, 0, -1.97f), new(1.5f, 0.12f), new(0, 0.12f), 1.85f, Palette.Rubber)
                    .Mirrored(side =>
                        side.Beam(new(1.8f, 0.75f, -1.7f), new(2.4f, 0, -1.9f), 0.05f, 0.05f, Sand)
                            .Beam(new(1.8f, 0.75f, 1.7f), new(2.4f, 0, 1.9f), 0.05f, 0.05f, Sand)
                    )
                    .DarkenGround()
        );

    public static Mesh Sandbags =>
        MeshCache.Get(
            "camp sandbags",
            m =>
            {
                const float radius = 4;
                // At radius 4, 13 degrees is an arc of about 0.91, so bags 0.9 wide lie end to
                // end. A change to either number opens gaps or makes bags overlap.
                const float degreesPerBag = 13;
                // The lower row has five bags, from -2 to 2; the upper has four, from -1.5 to 1.5,
                // each over a joint. Dividing by 2f matters, since integer division would drop the
                // half step.
                for (var row = 0; row < 2; row++)
                for (var bag = -2 + row / 2f; bag <= 2; bag++)
                {
                    // The pivot lies 4 behind the origin and the bag is pushed 4 forward again, so
                    // the middle bag lands on the origin and the ends curve back by about 0.4.
                    using (m.At(new(0, row * 0.3f, radius), bag * degreesPerBag))
                        m.Block(
                            new(0, 0, -radius),
                            new(0.9f, 0.34f, 0.6f),
                            Sand.Shade(row == 0 ? 0.88f : 1),
                            bevel: 0.11f
                        );
                }
            }
        );

    public static Mesh Flag =>
        MeshCache.Get(
            "camp flag",
            m =>
            {
                m.Cone(default, new(0, 0.35f, 0), 0.5f, 0.3f, Palette.Iron, 6)
                    .Cylinder(default, new(0, 5.6f, 0), 0.07f, Palette.Arm, 5);
                using (m.Glowing())
                using (m.At(new(0, 4.1f, 0)))
                {
                    m.Extrude([new(0, 0), new(0, 1.4f), new(2.4f, 0.7f)], 0.06f, Palette.Hostile);
                    // The emblem is thicker than the cloth, 0.1 against 0.06, so it shows on both
                    // sides of the flag.
                    m.Extrude(
                        [new(0.3f, 0.7f), new(0.65f, 1.05f), new(1, 0.7f), new(0.65f, 0.35f)],
                        0.1f,
                        Palette.Markings
                    );
                }
            }
        );

    public static Mesh Floodlight =>
        MeshCache.Get(
            "camp floodlight",
            m =>
            {
                m.Around(3, leg => leg.Beam(new(0, 0, 0.7f), new(0, 1.4f, 0), 0.07f, 0.07f, Palette.Iron))
                    .Cylinder(new(0, 1.3f, 0), new(0, 2.9f, 0), 0.06f, Palette.Iron, 5)
                    .Cone(new(0, 3.1f, 0.25f), new(0, 2.95f, -0.3f), 0.22f, 0.45f, Palette.Iron, 8);
                // The glass continues the line of the cone's axis, so tilting the lamp means
                // changing both.
                using (m.Glowing())
                    m.Cylinder(new(0, 2.95f, -0.3f), new(0, 2.94f, -0.34f), 0.38f, Palette.Lamplight, 8);
            }
        );

    /// <summary>Trodden earth, paler than the uniforms on it, inside a red line, of radius 1.</summary>
    public static Mesh Ground =>
        MeshCache.Get(
            "camp ground",
            m =>
            {
                var dice = new Dice(3);
                // Disc and ring meet at 0.96 without overlapping, so they can share one height.
                m.Disc(default, 0.96f, Trodden, 36).Ring(default, 0.96f, 1, Palette.Hostile.Shade(0.85f), 36);
                // The marks lie on a spiral, so that none covers another.
                for (int i = 1; i <= 16; i++)
                {
                    // Turning by the golden angle while the distance grows with the square root of
                    // i spreads the marks evenly. The last one lies at 0.21 * 4 = 0.84 and with
                    // the largest radius ends at 0.94, inside the red line.
                    using (m.At(Vec.Up * 0.01f, i * 137.5f))
                        m.Disc(
                            Vec.Forward * 0.21f * MathF.Sqrt(i),
                            dice.Range(0.04f, 0.1f),
                            Trodden.Shade(i % 2 == 0 ? 0.94f : 1.06f),
                            7
                        );
                }
            }
        );
}

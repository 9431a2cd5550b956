/*
 * Draws three shields, each in layers that grow thicker towards the middle, so that every layer
 * sticks out at the front and the back alike. Medium and Big get their rim and coloured field from
 * Plate and lay a glowing emblem over it, while Small is made of round solids. The shields stand a
 * little in front of the origin, where a ball joint or the boss covers the mount. Outlines are
 * lists of x and y, running clockwise.
 */
namespace Clawstep.Content.Models.Weapons;

/// <summary>The three shields, facing +z. The player mostly sees their backs, so both sides carry the pattern.</summary>
public static class ShieldModels
{
    /// <summary>A round buckler.</summary>
    public static Mesh Small =>
        MeshCache.Get(
            "small shield",
            m =>
            {
                // The layers share the middle z 0.17. The disc is 0.14 thick and the inner plate
                // 0.2, which leaves 0.03 showing on both faces.
                m.Cylinder(new(0, 0, 0.1f), new(0, 0, 0.24f), 0.95f, WeaponColors.SmallShield, 14);
                m.Torus(new(0, 0, 0.17f), Vec.Forward, 0.95f, 0.12f, Palette.Arm, 14);
                m.Cylinder(new(0, 0, 0.07f), new(0, 0, 0.27f), 0.5f, Palette.Joint, 14);
                m.Sphere(new(0, 0, 0.17f), 0.32f, Palette.Arm);
            }
        );

    /// <summary>A pointed shield with a chevron.</summary>
    public static Mesh Medium =>
        MeshCache.Get(
            "medium shield",
            m =>
            {
                // The right half runs down from the top point and the left half comes back up with
                // x negated. Move points in pairs to keep the shield even.
                Vector2[] outline =
                [
                    new(0, 1.35f),
                    new(1.15f, 1.05f),
                    new(1.1f, -0.2f),
                    new(0.65f, -0.95f),
                    new(0, -1.4f),
                    new(-0.65f, -0.95f),
                    new(-1.1f, -0.2f),
                    new(-1.15f, 1.05f),
                ];
                Plate(m, outline, WeaponColors.MediumShield);
                // The emblem sits at the plate's own middle, z 0.2. With a depth of 0.32 against
                // the field's 0.26 it stands out by 0.03 on either side.
                using (m.At(new(0, 0, 0.2f)))
                using (m.Glowing())
                    m.Extrude(
                        [
                            new(0, 0.75f),
                            new(0.75f, 0.1f),
                            new(0.7f, -0.32f),
                            new(0, 0.28f),
                            new(-0.7f, -0.32f),
                            new(-0.75f, 0.1f),
                        ],
                        0.32f,
                        Palette.Markings
                    );
                m.Sphere(Vector3.Zero, 0.24f, Palette.Joint);
            }
        );

    /// <summary>A wall of three plates, its wings swept back.</summary>
    public static Mesh Big =>
        MeshCache.Get(
            "big shield",
            m =>
            {
                Plate(
                    m,
                    [
                        new(-0.55f, 1.55f),
                        new(0.55f, 1.55f),
                        new(0.9f, 1.15f),
                        new(0.9f, -1.15f),
                        new(0.55f, -1.55f),
                        new(-0.55f, -1.55f),
                        new(-0.9f, -1.15f),
                        new(-0.9f, 1.15f),
                    ],
                    WeaponColors.BigShield
                );
                m.Mirrored(m =>
                {
                    // The yaw swings the outer edge back. After the turn a wing's inner edge lands
                    // at about x 0.9, z 0.2, right at the centre plate's side, and both are 1.15
                    // high there. Position, yaw and outline have to change together, or the plates
                    // come apart.
                    using (m.At(new(1.25f, 0, -0.2f), yaw: 28))
                        Plate(
                            m,
                            [new(-0.5f, 1.15f), new(0.5f, 0.75f), new(0.5f, -0.75f), new(-0.5f, -1.15f)],
                            WeaponColors.BigShield.Shade(0.8f)
                        );
                });
                using (m.At(new(0, 0, 0.2f)))
                using (m.Glowing())
                    m.Extrude([new(0, 1), new(0.5f, 0), new(0, -1), new(-0.5f, 0)], 0.34f, Palette.WaveStep);
                m.Sphere(Vector3.Zero, 0.26f, Palette.Joint);
            }
        );

    /// <summary>A metal rim round a raised, coloured field.</summary>
    private static void Plate(ModelBuilder m, Vector2[] outline, Color field)
    {
        // Shared by both layers, so that the field pokes out evenly: 0.26 against 0.18 leaves 0.04
        // on each face.
        var centre = new Vector3(0, 0, 0.2f);
        using (m.At(centre))
            m.Extrude(outline, 0.18f, Palette.Arm, Palette.Steel);
        // Shrinking the same outline bares the rim, so there is no second outline to maintain. The
        // scale works towards the origin of the outline, which therefore has to lie in its middle.
        // A corner at x 1.15 moves to 0.966. Depth keeps a scale of 1.
        using (m.At(centre, scale: new Vector3(0.84f, 0.87f, 1)))
            m.Extrude(outline, 0.26f, field);
    }
}

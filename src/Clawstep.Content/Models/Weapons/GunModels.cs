/*
 * Draws five guns, two rockets and the acid blob from simple solids, each through MeshCache under
 * its own name. The guns share a layout: Mount puts a ball joint behind the origin on all but the
 * launcher, and the front parts are placed by Muzzle, so moving Muzzle moves only the ends that
 * use it. Z shortens points on the barrel's axis. Finned draws both rockets, which differ in trim
 * colour alone. Parts overlap on purpose, to hide the seams between them.
 */
namespace Clawstep.Content.Models.Weapons;

/// <summary>The guns and their rocket. They point along +z, with the mount at the origin. Their detail is on top, where it is seen.</summary>
public static class GunModels
{
    /// <summary>Where every gun's barrel ends.</summary>
    public static readonly Vector3 Muzzle = new(0, 0, 1.55f);

    public static Mesh Shotgun =>
        MeshCache.Get(
            "shotgun",
            m =>
            {
                Mount(m);
                m.Box(Z(0.15f), new(0.62f, 0.5f, 0.85f), WeaponColors.Shotgun, bevel: 0.08f);
                m.Box(new(0, -0.17f, 0.9f), new(0.6f, 0.26f, 0.55f), Palette.Wood, bevel: 0.06f);
                m.Box(Z(1.05f), new(0.66f, 0.36f, 0.1f), Palette.Arm, bevel: 0.03f);
                // One barrel is written and the other mirrored. The barrels touch almost at the
                // middle and spread from 0.16 to 0.2 at the flared mouths.
                m.Mirrored(m =>
                {
                    m.Cylinder(new(0.16f, 0, 0.5f), new(0.16f, 0, 1.3f), 0.15f, Palette.Iron, 8);
                    m.Cone(new(0.16f, 0, 1.28f), new(0.2f, 0, Muzzle.Z), 0.15f, 0.22f, Palette.Steel, 8);
                    // Ends 0.01 beyond the mouth, so the dark disc lies in front of the flare and
                    // reads as an open bore.
                    m.Cylinder(new(0.2f, 0, 1.5f), new(0.2f, 0, Muzzle.Z + 0.01f), 0.15f, Palette.Rubber, 8);
                });
                // Spare shells lie across the top at z -0.05, 0.15 and 0.35. The body's top is at
                // 0.25, so each is sunk by 0.05 and the rest shows from above.
                for (int i = 0; i < 3; i++)
                    m.Cylinder(
                        new(-0.2f, 0.28f, i * 0.2f - 0.05f),
                        new(0.2f, 0.28f, i * 0.2f - 0.05f),
                        0.08f,
                        Fx.Hot,
                        6
                    );
            }
        );

    public static Mesh SubmachineGun =>
        MeshCache.Get(
            "submachine gun",
            m =>
            {
                Mount(m);
                m.Box(Z(0.3f), new(0.42f, 0.44f, 1.1f), Palette.Iron, bevel: 0.07f);
                // The drum magazine lies flat on top, where its full circle is seen. It starts at
                // 0.2, just inside the body, whose top is at 0.22.
                m.Cylinder(new(0, 0.2f, 0.15f), new(0, 0.4f, 0.15f), 0.42f, WeaponColors.SubmachineGun, 12);
                m.Cylinder(new(0, 0.4f, 0.15f), new(0, 0.46f, 0.15f), 0.13f, Palette.Iron, 6);
                m.Beam(
                    new(0, -0.1f, 0.55f),
                    new(0, -0.6f, 0.68f),
                    0.18f,
                    0.24f,
                    WeaponColors.SubmachineGun,
                    bevel: 0.04f
                );
                m.Cylinder(Z(0.8f), Muzzle, 0.09f, Palette.Rubber, 6);
                // Cooling rings 0.08 long, set 0.15 apart, so that the thin barrel shows between
                // them.
                for (int i = 0; i < 3; i++)
                    m.Cylinder(Z(0.9f + i * 0.15f), Z(0.98f + i * 0.15f), 0.19f, Palette.Arm, 8);
                m.Cylinder(Z(1.4f), Muzzle, 0.14f, WeaponColors.SubmachineGun, 6);
            }
        );

    public static Mesh Acid =>
        MeshCache.Get(
            "acid gun",
            m =>
            {
                Mount(m);
                m.Cylinder(Z(-0.2f), Z(0.85f), 0.24f, Palette.Arm, 8);
                m.Cylinder(Z(0.85f), Z(1.2f), 0.13f, Palette.Iron, 8);
                m.Cone(Z(1.15f), Muzzle, 0.13f, 0.33f, Palette.Arm, 8);
                // The strap goes round the middle of the tank, which runs from 0.02 to 0.38. At
                // 0.36 its radius is just over the tank's 0.35, so it stays visible.
                m.Torus(new(0, 0.38f, 0.2f), Vec.Forward, 0.36f, 0.06f, Palette.Iron, 10, 4);
                // Hoses lead from the sides of the tank down into the nozzle. The last point lies
                // inside the barrel, which hides the open end.
                m.Mirrored(m =>
                    m.Tube(
                        [
                            new(0.25f, 0.38f, 0.4f),
                            new(0.45f, 0.25f, 0.7f),
                            new(0.35f, 0.05f, 0.98f),
                            new(0.08f, 0, 1.05f),
                        ],
                        0.06f,
                        Palette.Rubber,
                        5
                    )
                );
                // Parts drawn inside this scope glow. Tank and nozzle ring have to stay within it,
                // and the plain parts outside.
                using (m.Glowing())
                {
                    m.Capsule(new(0, 0.38f, 0.02f), new(0, 0.38f, 0.38f), 0.35f, WeaponColors.Acid, 10);
                    m.Torus(Muzzle, Vec.Forward, 0.3f, 0.07f, WeaponColors.Acid, 8, 4);
                }
            }
        );

    public static Mesh Electric =>
        MeshCache.Get(
            "electric gun",
            m =>
            {
                Mount(m);
                m.Box(Z(0.02f), new(0.6f, 0.55f, 0.55f), WeaponColors.Electric.Shade(0.75f), bevel: 0.12f);
                m.Cylinder(Z(0.2f), Z(1.25f), 0.1f, Palette.Arm, 6);
                // Coils shrink towards the front: radius 0.29, 0.24 and 0.19 at z 0.45, 0.68 and
                // 0.91.
                for (int i = 0; i < 3; i++)
                    m.Torus(Z(0.45f + i * 0.23f), Vec.Forward, 0.29f - i * 0.05f, 0.08f, WeaponColors.Copper, 10, 4);
                // The prongs bow out round the ball and close in again, ending at 1.65, which is
                // 0.1 beyond Muzzle.
                m.Mirrored(m =>
                    m.Tube(
                        [new(0.25f, 0, 0.1f), new(0.55f, 0, 0.5f), new(0.52f, 0, 1.15f), new(0.25f, 0, 1.65f)],
                        0.1f,
                        Palette.Arm,
                        5,
                        endRadius: 0.03f
                    )
                );
                using (m.Glowing())
                {
                    // Covers the end of the rod, which stops at 1.25, inside the ball.
                    m.Sphere(Z(1.3f), 0.21f, WeaponColors.Electric.Tint(0.45f));
                    m.Dome(new(0, 0.27f, 0.02f), 0.17f, WeaponColors.Electric.Tint(0.45f), 8);
                }
            }
        );

    public static Mesh Launcher =>
        MeshCache.Get(
            "rocket launcher",
            m =>
            {
                // No Mount here: its ball has a radius of 0.24 and would vanish inside this tube
                // of 0.3.
                m.Cylinder(Z(-0.7f), Z(1.3f), 0.3f, WeaponColors.Launcher);
                m.Cone(Z(-0.7f), Z(-1.05f), 0.3f, 0.44f, Palette.Iron);
                m.Cylinder(Z(1.2f), Muzzle, 0.4f, Palette.Iron);
                // Reaches 0.01 past the muzzle ring for the same reason as the shotgun's bores.
                m.Cylinder(Z(1.5f), Z(Muzzle.Z + 0.01f), 0.3f, Palette.Rubber);
                m.Cylinder(Z(0.85f), Z(1), 0.32f, Palette.HardHat);
                m.Cylinder(Z(-0.45f), Z(-0.3f), 0.32f, Palette.HardHat);
                m.Box(new(0, 0.4f, 0.35f), new(0.22f, 0.24f, 0.55f), Palette.Iron, bevel: 0.04f);
                // The sight's lens is on the rear face, turned towards whoever stands behind the
                // launcher.
                m.Box(new(0, 0.42f, 0.06f), new(0.15f, 0.13f, 0.04f), Palette.Glass);
            }
        );

    public static Mesh Rocket => MeshCache.Get("rocket", m => Finned(m, WeaponColors.Launcher));

    public static Mesh RageMissile => MeshCache.Get("rage missile", m => Finned(m, WeaponColors.Rage));

    public static Mesh AcidBlob => MeshCache.Get("acid blob", m => m.Sphere(Vector3.Zero, 0.24f, WeaponColors.Acid, 6));

    private static Vector3 Z(float z) => new(0, 0, z);

    private static void Mount(ModelBuilder m) => m.Sphere(Z(-0.25f), 0.24f, Palette.Joint);

    private static void Finned(ModelBuilder m, Color trim)
    {
        // The outlines are drawn upright, with the nose at y 0.85. The quarter turn about x lays
        // them down so that the nose points along +z.
        using (m.At(Vector3.Zero, new Vector3(90, 0, 0)))
        {
            m.Lathe([new(0, -0.7f), new(0.16f, -0.7f), new(0.24f, -0.3f), new(0.24f, 0.3f)], Palette.Arm, 8);
            // Starts at the point where the body's profile ends, so that nose and body join
            // without a gap.
            m.Lathe([new(0.24f, 0.3f), new(0.18f, 0.58f), new(0, 0.85f)], trim, 8);
            // The inner corners of a fin lie just under the skin, 0.2 against a body radius of
            // 0.24 at the front, so no slit shows. The tips trail to -0.85, behind the tail at
            // -0.7.
            m.Around(
                4,
                m =>
                    m.Extrude(
                        [new(0.2f, -0.1f), new(0.55f, -0.55f), new(0.55f, -0.85f), new(0.16f, -0.65f)],
                        0.06f,
                        trim
                    )
            );
        }
    }
}

/*
 * Supplies the hats, weapons, shield, charge and shot that enemies carry or fire. Reading a
 * property goes to MeshCache, which builds the mesh when its name is first asked for and
 * afterwards returns the stored one, so a name reused for another model would give back the wrong
 * mesh. Guns come as a Firearm, the cached mesh with its muzzle point; both rifles start from
 * Stock. Guns point along +z.
 */
namespace Clawstep.Content.Models.Enemies;

/// <summary>What gives each kind its outline. Hats are modelled about the neck, weapons about the grip.</summary>
internal static class EnemyGear
{
    private static readonly Color Gunmetal = Palette.Rubber.Tint(0.08f);

    public static Mesh Cap =>
        MeshCache.Get(
            "enemy cap",
            m =>
                m.Cylinder(new(0, 0.39f, 0), new(0, 0.5f, 0), 0.3f, Palette.Hostile, 8)
                    .Cone(new(0, 0.5f, 0), new(0, 0.62f, 0.02f), 0.3f, 0.39f, EnemyOutfits.Navy.Tint(0.1f), 8)
                    .Beam(new(0, 0.42f, 0.2f), new(0, 0.37f, 0.47f), 0.42f, 0.04f, Palette.Rubber)
                    .Box(new(0, 0.53f, 0.32f), new(0.12f, 0.13f, 0.06f), Palette.Arm)
        );

    public static Mesh Beret =>
        MeshCache.Get(
            "enemy beret",
            m =>
            {
                m.Cylinder(new(0, 0.39f, 0), new(0, 0.47f, 0), 0.29f, Palette.Rubber, 8);
                // Moves the origin to the middle of the crown and rolls it 16 degrees about z, so
                // crown and stalk can be given from zero and tilt as one. The band above stays
                // level because it is added before the scope opens.
                using (m.At(new(0.07f, 0.52f, 0), new Vector3(0, 0, -16)))
                    m.Sphere(default, new Vector3(0.4f, 0.14f, 0.36f), Palette.Hostile)
                        .Cylinder(default, new(0, 0.2f, 0), 0.03f, Palette.Rubber, 4);
            }
        );

    public static Mesh Helmet =>
        MeshCache.Get(
            "enemy helmet",
            m =>
                m.Dome(new(0, 0.38f, -0.02f), new Vector3(0.36f, 0.3f, 0.37f), EnemyOutfits.Olive.Tint(0.08f), 8)
                    .Cone(new(0, 0.34f, -0.02f), new(0, 0.45f, -0.02f), 0.43f, 0.35f, Palette.Hostile, 8)
        );

    public static Mesh Hood =>
        MeshCache.Get(
            "enemy hood",
            m =>
                m.Box(new(0, 0.26f, -0.1f), new(0.64f, 0.58f, 0.52f), Palette.Hostile.Shade(0.85f), bevel: 0.12f)
                    .Dome(new(0, 0.38f, 0.02f), new Vector3(0.36f, 0.28f, 0.4f), Palette.Hostile, 8)
                    .Cone(new(0, 0.4f, -0.22f), new(0, 0.12f, -0.72f), 0.26f, 0.03f, Palette.Hostile, 6)
        );

    /// <summary>
    /// Runs along y, unlike the guns: 0.14 of the shaft hangs below the grip and the red end
    /// reaches 0.9 above it.
    /// </summary>
    public static Mesh Baton =>
        MeshCache.Get(
            "enemy baton",
            m =>
                m.Cone(new(0, -0.14f, 0), new(0, 0.62f, 0), 0.04f, 0.06f, Gunmetal, 6)
                    .Cylinder(new(0, 0.62f, 0), new(0, 0.9f, 0), 0.075f, Palette.Hostile, 6)
        );

    /// <summary>Modelled about the left elbow, to stand upright when the forearm points ahead.</summary>
    public static Mesh RiotShield =>
        MeshCache.Get(
            "enemy riot shield",
            m =>
                m.Box(new(0, -0.42f, 0), new(0.72f, 0.08f, 1.15f), Palette.Hostile, bevel: 0.03f)
                    .Box(new(0, -0.43f, 0.32f), new(0.44f, 0.1f, 0.14f), Palette.Glass)
                    .Box(new(0, -0.43f, -0.1f), new(0.73f, 0.08f, 0.14f), Palette.Markings)
        );

    /// <summary>
    /// The body ends at z = 0.16 + 0.24 = 0.4; the muzzle lies 0.05 beyond that, level with the
    /// body's middle.
    /// </summary>
    public static Firearm Pistol =>
        new(
            MeshCache.Get(
                "enemy pistol",
                m =>
                    m.Box(new(0, 0.13f, 0.16f), new(0.11f, 0.14f, 0.48f), Gunmetal)
                        .Box(default, new(0.09f, 0.24f, 0.12f), Palette.Wood)
            ),
            new(0, 0.13f, 0.45f)
        );

    /// <summary>
    /// The muzzle does not follow the barrel by itself: its z of 1.1 is the 1.05 given to Stock
    /// plus 0.05, so change both together.
    /// </summary>
    public static Firearm Rifle =>
        new(
            MeshCache.Get(
                "enemy rifle",
                m => Stock(m, 1.05f).Beam(new(0, 0.05f, 0.24f), new(0, -0.2f, 0.34f), 0.08f, 0.14f, Gunmetal)
            ),
            new(0, 0.13f, 1.1f)
        );

    public static Firearm LongRifle =>
        new(
            MeshCache.Get(
                "enemy long rifle",
                m => Stock(m, 1.75f).Cylinder(new(0, 0.28f, 0), new(0, 0.28f, 0.45f), 0.07f, Palette.Steel, 6)
            ),
            new(0, 0.13f, 1.8f)
        );

    /// <summary>Drawn unlit, so that it glows by day too.</summary>
    public static Mesh Charge =>
        MeshCache.Get(
            "enemy charge",
            m =>
                m.Sphere(new(0, 0.12f, -0.42f), 0.5f, Palette.Hostile.Tint(0.08f), 10)
                    .Torus(new(0, 0.12f, -0.42f), Vec.Up, 0.49f, 0.055f, Palette.Lamplight, 10, 4)
                    .Torus(new(0, 0.12f, -0.42f), Vec.Right, 0.49f, 0.045f, Palette.Rubber, 10, 4)
                    .Cylinder(new(0, 0.58f, -0.42f), new(0, 0.72f, -0.42f), 0.13f, Palette.Rubber, 6)
                    .Cylinder(new(0, 0.7f, -0.42f), FuseTip, 0.03f, Palette.Lamplight, 4)
        );

    /// <summary>
    /// In the charge's own space. Charge draws its fuse up to this point and is then cached, so the
    /// value must stay constant or the mesh would keep the old tip.
    /// </summary>
    public static Vector3 FuseTip => new(0.08f, 0.95f, -0.5f);

    public static Mesh Shot =>
        MeshCache.Get(
            "enemy shot",
            m =>
                m.Sphere(default, new Vector3(0.24f, 0.24f, 0.42f), Palette.Hostile, 6)
                    .Sphere(new(0, 0, 0.16f), new Vector3(0.17f, 0.17f, 0.34f), Color.White, 6)
        );

    /// <summary>
    /// The length is where the barrel ends, measured from the grip. The tube starts at z = 0.5,
    /// just inside the body, which ends at 0.51, so 1.05 gives a tube 0.55 long with its red collar
    /// from 0.91 to 1.05.
    /// </summary>
    private static ModelBuilder Stock(ModelBuilder m, float length) =>
        m.Box(new(0, 0.12f, 0.2f), new(0.12f, 0.17f, 0.62f), Gunmetal)
            .Box(new(0, 0.08f, -0.25f), new(0.1f, 0.2f, 0.34f), Palette.Wood)
            .Cylinder(new(0, 0.13f, 0.5f), new(0, 0.13f, length), 0.04f, Gunmetal, 5)
            .Cylinder(new(0, 0.13f, length - 0.14f), new(0, 0.13f, length), 0.065f, Palette.Hostile, 5);

    /// <param name="Muzzle">From the grip.</param>
    public sealed record Firearm(Mesh Mesh, Vector3 Muzzle);
}

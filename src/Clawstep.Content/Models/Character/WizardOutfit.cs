/*
 * Builds the wizard skin's meshes when Outfit is first read and keeps the record. The skirt
 * belongs to the hips mesh, so it moves with that bone and not with the legs. Head starts from the
 * engineer's Face and covers parts of it, so moving a feature there can make it show through here.
 */
namespace Clawstep.Content.Models.Character;

/// <summary>A star-gazer: a wide, crooked pointed hat, a long beard and a flared robe.</summary>
public static class WizardOutfit
{
    private static readonly Color Robe = Color.Hex("#7B52E0");
    private static readonly Color Beard = Color.Hex("#ECEFF5");

    /// <summary>
    /// The gold rings follow the skirt's slope: at y 0.11 the cone has narrowed from 0.58 to about
    /// 0.35, the upper ring's radius. Change the cone and both rings need new radii.
    /// </summary>
    public static Outfit Outfit =>
        field ??= Outfit.Build(
            "Wizard",
            hips: m =>
                m.Cone(new(0, -0.46f, 0.04f), new(0, 0.14f, 0), 0.58f, 0.34f, Robe)
                    .Torus(new(0, -0.45f, 0.04f), Vec.Up, 0.57f, 0.05f, Palette.HardHat, 10)
                    .Torus(new(0, 0.11f, 0), Vec.Up, 0.35f, 0.06f, Palette.HardHat, 10),
            torso: m =>
                m.Box(new(0, 0.3f, 0), new(0.7f, 0.62f, 0.48f), Robe, 0.14f)
                    .Cone(new(0, 0.38f, 0), new(0, 0.68f, 0), 0.54f, 0.24f, Robe.Shade(0.7f)),
            head: Head,
            upperArm: m => m.Capsule(Vector3.Zero, Vec.Down * BodyRig.UpperArm, 0.125f, Robe),
            forearm: m =>
                m.Cone(Vector3.Zero, new(0, -0.22f, 0), 0.12f, 0.23f, Robe, 8)
                    .Torus(new(0, -0.22f, 0), Vec.Up, 0.21f, 0.035f, Palette.HardHat, 8)
                    .Sphere(Vec.Down * BodyRig.Forearm, 0.125f, Palette.Skin),
            thigh: m => m.Capsule(Vector3.Zero, Vec.Down * BodyRig.Thigh, 0.13f, Robe.Shade(0.7f)),
            shin: m =>
                m.Cylinder(Vector3.Zero, new(0, -0.32f, 0), 0.1f, Robe.Shade(0.7f), 8)
                    .Tube(
                        [new(0, -0.36f, -0.12f), new(0, -0.37f, 0.18f), new(0, -0.32f, 0.38f), new(0, -0.18f, 0.46f)],
                        0.14f,
                        Palette.HardHat,
                        endRadius: 0.02f
                    )
        );

    private static void Head(ModelBuilder m)
    {
        // The beard widens from its tip at y -0.42 to 0.7 at y 0.22. That covers the brown
        // moustache drawn by Face but stays below the nose, which starts at about 0.235.
        EngineerOutfit
            .Face(m)
            .Box(new(0, 0.28f, -0.16f), new(0.86f, 0.66f, 0.46f), Beard, 0.12f)
            .Taper(new(0, -0.42f, 0.42f), new(0.06f, 0.06f), new(0.7f, 0.26f), 0.64f, Beard, new(0, -0.13f))
            .Cone(new(0, 0.6f, 0), new(0, 0.7f, 0), 0.92f, 0.46f, Robe.Shade(0.8f), 12)
            .Cone(new(0, 0.68f, 0), new(0, 0.82f, 0), 0.47f, 0.42f, Palette.HardHat)
            .Tube(
                [new(0, 0.76f, 0), new(0, 1.08f, 0), new(0.12f, 1.32f, -0.04f), new(0.46f, 1.38f, -0.1f)],
                0.42f,
                Robe,
                10,
                0.03f
            );
        // The ball's centre is about 0.07 from the hat's tip, less than its radius of 0.1, so the
        // two touch.
        using (m.Glowing())
            m.Sphere(new(0.52f, 1.34f, -0.1f), 0.1f, Palette.WaveStep, 6);
    }
}

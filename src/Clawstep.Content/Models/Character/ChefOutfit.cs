/*
 * Supplies the cook's meshes, one for each bone that BodyRig makes, packed into a single Outfit.
 * Each part is drawn in the space of its own joint, and the limbs take their lengths from BodyRig
 * so that they meet at the elbows and knees. The head starts from the face in EngineerOutfit and
 * adds hair, moustache and hat.
 */
namespace Clawstep.Content.Models.Character;

/// <summary>A market cook: stout, under a tall white hat.</summary>
public static class ChefOutfit
{
    private static readonly Color Whites = Color.Hex("#FAF7F0");
    /// <summary>
    /// Also colours the neckerchief, the hands and the hat's band.
    /// </summary>
    private static readonly Color Apron = Color.Hex("#FF7FA8");
    private static readonly Color Hair = Color.Hex("#3B2A22");

    /// <summary>
    /// Built at the first read and kept, so later reads return the same outfit. The shoes' soles
    /// lie at -0.47, which with the hip joint at -0.1 and the thigh of 0.36 gives BodyRig's
    /// HipHeight of 0.93. The buttons are placed by hand on the belly's curve and must move with
    /// it.
    /// </summary>
    public static Outfit Outfit =>
        field ??= Outfit.Build(
            "Chef",
            hips: m =>
                m.Box(new(0, -0.03f, 0), new(0.7f, 0.3f, 0.5f), Palette.Joint, 0.08f)
                    .Taper(new(0, -0.36f, 0.2f), new(0.8f, 0.4f), new(0.74f, 0.42f), 0.5f, Apron)
                    .Beam(new(0.5f, 0.16f, 0), new(0.56f, -0.36f, 0), 0.05f, 0.05f, Palette.Steel)
                    .Sphere(new(0.57f, -0.42f, 0), 0.12f, Palette.Steel),
            torso: m =>
                m.Sphere(new(0, 0.26f, 0.08f), new Vector3(0.52f, 0.44f, 0.42f), Whites, 10)
                    .Torus(new(0, 0.62f, 0.02f), Vec.Up, 0.24f, 0.08f, Apron, 8)
                    .Mirrored(side =>
                        side.Sphere(new(0.13f, 0.4f, 0.46f), 0.045f, Palette.Joint, 6)
                            .Sphere(new(0.13f, 0.22f, 0.48f), 0.045f, Palette.Joint, 6)
                    ),
            head: Head,
            upperArm: m => m.Capsule(Vector3.Zero, Vec.Down * BodyRig.UpperArm, 0.15f, Whites),
            forearm: m =>
                m.Cylinder(Vector3.Zero, new(0, -0.2f, 0), 0.11f, Palette.Skin, 8)
                    .Sphere(Vec.Down * BodyRig.Forearm, new Vector3(0.15f, 0.2f, 0.18f), Apron),
            thigh: m => m.Capsule(Vector3.Zero, Vec.Down * BodyRig.Thigh, 0.15f, Palette.Joint),
            shin: m =>
                m.Cylinder(Vector3.Zero, new(0, -0.3f, 0), 0.125f, Palette.Joint, 8)
                    .Box(new(0, -0.37f, 0.08f), new(0.27f, 0.2f, 0.46f), Palette.Wood, 0.08f)
        );

    /// <summary>
    /// The moustache starts at x 0, so its mirrored halves join. Five puffs ring the hat's top, and
    /// the last sphere fills the hole between them; both reach y 1.48.
    /// </summary>
    private static void Head(ModelBuilder m) =>
        EngineerOutfit
            .Face(m)
            .Box(new(0, 0.4f, -0.14f), new(0.82f, 0.42f, 0.48f), Hair, 0.1f)
            .Mirrored(side =>
                side.Tube(
                    [new(0, 0.22f, 0.39f), new(0.18f, 0.18f, 0.4f), new(0.36f, 0.2f, 0.38f), new(0.46f, 0.32f, 0.36f)],
                    0.07f,
                    Hair,
                    endRadius: 0.02f
                )
            )
            .Cone(new(0, 0.6f, 0), new(0, 1.14f, 0), 0.42f, 0.46f, Whites)
            .Cylinder(new(0, 0.58f, 0), new(0, 0.7f, 0), 0.46f, Apron)
            .Around(5, puff => puff.Sphere(new(0, 1.18f, 0.34f), 0.3f, Whites))
            .Sphere(new(0, 1.22f, 0), new Vector3(0.38f, 0.26f, 0.38f), Whites);
}

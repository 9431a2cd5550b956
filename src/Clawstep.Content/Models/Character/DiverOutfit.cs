/*
 * Supplies the diver's meshes, one for each bone that BodyRig makes, packed into a single Outfit.
 * Parts are drawn from their own joints, with limb lengths taken from BodyRig. The helmet stands
 * in for the whole head, so its eyes and hoses belong to that mesh and turn with it.
 */
namespace Clawstep.Content.Models.Character;

/// <summary>A harbour diver: a great round brass helmet, hoses and flippers.</summary>
public static class DiverOutfit
{
    private static readonly Color Suit = Color.Hex("#2F7FD6");
    private static readonly Color Brass = Color.Hex("#E8A845");
    /// <summary>
    /// Colours the gloves and the helmet's valve wheel too.
    /// </summary>
    private static readonly Color Fins = Color.Hex("#B6F04A");

    /// <summary>
    /// Built at the first read; later reads return the same outfit.
    /// </summary>
    public static Outfit Outfit =>
        field ??= Outfit.Build(
            "Diver",
            hips: m =>
                m.Box(new(0, -0.03f, 0), new(0.66f, 0.3f, 0.48f), Suit.Shade(0.8f), 0.08f)
                    .Box(new(0, 0.1f, 0), new(0.72f, 0.12f, 0.54f), Palette.Rubber, 0.03f)
                    .Mirrored(side => side.Box(new(0.2f, 0.08f, 0.28f), new(0.17f, 0.2f, 0.1f), Palette.Steel, 0.03f)),
            torso: m =>
                m.Box(new(0, 0.3f, 0), new(0.78f, 0.62f, 0.54f), Suit, 0.14f)
                    .Cone(new(0, 0.44f, 0), new(0, 0.66f, 0), 0.48f, 0.34f, Brass.Shade(0.85f))
                    .Cylinder(new(0, 0.24f, 0.25f), new(0, 0.24f, 0.33f), 0.13f, Palette.Markings, 8),
            head: Helmet,
            upperArm: m => m.Capsule(Vector3.Zero, Vec.Down * BodyRig.UpperArm, 0.15f, Suit),
            forearm: m =>
                m.Cylinder(Vector3.Zero, new(0, -0.2f, 0), 0.13f, Suit, 8)
                    .Cylinder(new(0, -0.13f, 0), new(0, -0.2f, 0), 0.16f, Brass, 8)
                    .Sphere(Vec.Down * BodyRig.Forearm, 0.15f, Fins),
            thigh: m => m.Capsule(Vector3.Zero, Vec.Down * BodyRig.Thigh, 0.16f, Suit.Shade(0.8f)),
            shin: m =>
            {
                m.Cylinder(Vector3.Zero, new(0, -0.3f, 0), 0.14f, Suit.Shade(0.8f), 8)
                    .Box(new(0, -0.35f, 0.03f), new(0.26f, 0.2f, 0.32f), Fins.Shade(0.8f), 0.06f);
                // A taper grows along its own up axis, so the pitch of 96 degrees lays it forward
                // and 6 degrees downward: over 0.68 it drops from -0.4 to about -0.47, near the
                // ground. The yaw of 14 turns the toes outward on one side.
                using (m.At(new Vector3(0, -0.4f, 0.1f), new Vector3(96, 14, 0)))
                    m.Taper(Vector3.Zero, new(0.24f, 0.09f), new(0.48f, 0.03f), 0.68f, Fins);
            }
        );

    private static void Helmet(ModelBuilder m)
    {
        // Moves only the shell, the window and its rim; the valve, eyes, ports and hoses have
        // fixed coordinates and must be shifted by hand.
        var centre = new Vector3(0, 0.5f, 0);
        // The window ends at 0.625, just proud of the shell's 0.62, so the brass does not cover
        // it. The eyes straddle that front face at z 0.62 to 0.64. Each hose starts inside its
        // port, which ends at x 0.7, and runs down behind the shoulder.
        m.Sphere(centre, 0.62f, Brass, 12)
            .Torus(centre + Vec.Forward * 0.53f, Vec.Forward, 0.33f, 0.07f, Brass.Shade(0.7f))
            .Cylinder(centre, centre + Vec.Forward * 0.625f, 0.3f, Palette.Glass, 12)
            .Cylinder(new(0, 1.08f, 0), new(0, 1.26f, 0), 0.08f, Palette.Steel, 6)
            .Torus(new(0, 1.26f, 0), Vec.Up, 0.17f, 0.045f, Fins, 8)
            .Mirrored(side =>
                side.Box(new(0.11f, 0.52f, 0.63f), new(0.08f, 0.15f, 0.02f), Palette.Rubber)
                    .Cylinder(new(0.5f, 0.5f, 0), new(0.7f, 0.5f, 0), 0.2f, Brass.Shade(0.7f), 8)
                    .Tube(
                        [
                            new(0.68f, 0.5f, 0),
                            new(0.84f, 0.42f, -0.08f),
                            new(0.8f, 0.14f, -0.24f),
                            new(0.4f, -0.05f, -0.3f),
                        ],
                        0.07f,
                        Palette.Rubber
                    )
            );
    }
}

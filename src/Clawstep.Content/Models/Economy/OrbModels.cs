/*
 * Builds the parts of the orb machine as separate cached meshes, so that the orb and its hoop can
 * move or change apart from the cradle. Cradle stands on the ground and calls Prong for its four
 * arms. Orb and Hoop are centred on their own origin, so whoever places them must supply the
 * height.
 */
namespace Clawstep.Content.Models.Economy;

/// <summary>The orb machine, which stands on its origin with its deploy area toward -z.</summary>
public static class OrbModels
{
    /// <summary>
    /// An orb of radius 1.5 centred here spans 2.2 to 5.2, clear of the pedestal's rim at 1.95.
    /// </summary>
    public const float OrbHeight = 3.7f;

    public static Mesh Cradle =>
        MeshCache.Get(
            "Orb cradle",
            m =>
            {
                m.Lathe([new(2.7f, 0), new(2.7f, 0.35f), new(2.3f, 0.6f), new(0, 0.6f)], Palette.Joint, 12);
                m.Lathe(
                    [
                        new(1.9f, 0.6f),
                        new(1.3f, 1.3f),
                        new(1.3f, 1.6f),
                        new(1.65f, 1.95f),
                        new(1.3f, 1.95f),
                        new(0, 1.7f),
                    ],
                    Palette.Joint.Tint(0.12f),
                    12
                );
                // Prong reaches towards +z; the 45 degree turn moves the four arms to the
                // diagonals, off the strip that leads out along -z.
                using (m.At(Vector3.Zero, 45f))
                    m.Around(4, Prong);
                m.Block(new(0, 0, -3.6f), new(1.3f, 0.22f, 2.6f), Palette.Joint);
                using (m.Glowing())
                {
                    m.Torus(new(0, 1.45f, 0), Vec.Up, 1.36f, 0.13f, Palette.Scrap);
                    m.Ring(new(0, 0.61f, 0), 2, 2.2f, Palette.Scrap, 12);
                    m.Tile(new(0, 0.23f, -3.7f), 0.5f, 2.2f, Palette.Scrap);
                }
            }
        );

    /// <summary>The machine drains it to grey while it is empty.</summary>
    public static Mesh Orb => MeshCache.Get("Orb", m => m.Sphere(Vector3.Zero, 1.5f, Palette.Scrap.Tint(0.3f), 14));

    /// <summary>
    /// The hoop's inner edge is at 1.72 - 0.09 = 1.63, which clears the orb's radius by 0.13.
    /// </summary>
    public static Mesh Hoop =>
        MeshCache.Get(
            "Orb hoop",
            m =>
            {
                using (m.Glowing())
                    m.Torus(Vector3.Zero, new Vector3(0.4f, 1, 0).Normalized(), 1.72f, 0.09f, Palette.Scrap, 18, 4);
            }
        );

    private static void Prong(ModelBuilder m)
    {
        m.Tube(
            [new(0, 0.5f, 1.9f), new(0, 1.9f, 2.45f), new(0, 3.5f, 2.35f), new(0, 4.9f, 1.55f)],
            0.3f,
            Palette.Joint,
            6,
            0.1f
        );
        // These beads sit on the tube's second and third points and must move with them.
        m.Sphere(new(0, 1.9f, 2.45f), 0.38f, Palette.Scrap, 6);
        m.Sphere(new(0, 3.5f, 2.35f), 0.28f, Palette.Scrap, 6);
    }
}

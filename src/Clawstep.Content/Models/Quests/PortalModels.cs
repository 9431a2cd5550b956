/*
 * Draws the two meshes of a portal: the still frame and the whirl inside it. Both are centred on
 * the origin and sized from Radius, so that they fit together when placed at the same spot. Around
 * repeats parts about the y axis, so the code tilts the builder by 90 degrees wherever they have
 * to go round z instead.
 */
namespace Clawstep.Content.Models.Quests;

/// <summary>A portal's parts, round the middle of its ring, which looks along z.</summary>
public static class PortalModels
{
    public const float Radius = 3;

    public static readonly Color Glow = Palette.WaveStep;
    public static readonly Color Depth = Color.Hex("#4B3BC9");

    public static Mesh Frame =>
        MeshCache.Get(
            "portal frame",
            m =>
            {
                m.Torus(default, Vec.Forward, Radius, 0.34f, Palette.Arm, 20, 6);
                // The narrower box is 0.06 larger the other two ways, so it shows as a glowing
                // stripe 0.03 proud of the clamp.
                using (m.At(default, new Vector3(90, 0, 0)))
                    m.Around(
                        8,
                        t =>
                            t.Box(new(0, 0, Radius), new(0.7f, 1, 1), Palette.Joint, 0.1f)
                                .Box(new(0, 0, Radius), new(0.3f, 1.06f, 1.06f), Glow)
                    );
            }
        );

    /// <summary>A flattened ball, so that it is seen from the side too, with spiral arms on both faces.</summary>
    public static Mesh Whirl =>
        MeshCache.Get(
            "portal whirl",
            m =>
            {
                // Its radius of 2.8 ends inside the ring's tube, which reaches in to 2.66, so no
                // gap shows. The white core is thicker than the disc and bulges out of both faces.
                m.Sphere(default, new Vector3(Radius - 0.2f, Radius - 0.2f, 0.25f), Depth, 14);
                m.Sphere(default, new Vector3(0.5f), Color.White);
                foreach (float turn in (float[])[90, -90])
                {
                    using (m.At(default, new Vector3(turn, 0, 0)))
                        m.Around(4, t => t.Tube([.. Enumerable.Range(0, 9).Select(SpiralPoint)], 0.2f, Glow, 4, 0.07f));
                }
            }
        );

    /// <summary>
    /// Steps 0 to 8 wind through 160 degrees while the distance grows from 0.3 to 2.62. The height
    /// of 0.27 keeps the arm's middle just above the disc, whose half thickness is 0.25.
    /// </summary>
    private static Vector3 SpiralPoint(int step) =>
        Rot.Euler(0, step * 20, 0).Rotate(new Vector3(0, 0.27f, 0.3f + step * 0.29f));
}

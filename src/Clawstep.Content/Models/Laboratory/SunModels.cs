/*
 * Builds the sun, the cradle behind and below it, and the arms round it, with the sun's centre as
 * the origin throughout, so that the meshes fit together when placed at the same point. Cradle
 * puts a panel at each place that Socket gives, and both depend on the number of quests in
 * QuestIcons.All.
 */
namespace Clawstep.Content.Models.Laboratory;

/// <summary>The quest sun and the machine that holds it, each round the sun's centre.</summary>
public static class SunModels
{
    private const float SocketRadius = 6.4f;
    private const float SocketArc = 284;
    private const float Behind = 1.6f;

    /// <summary>Of radius 1.</summary>
    public static Mesh Ball =>
        MeshCache.Get(
            "sun",
            m =>
            {
                m.Sphere(Vector3.Zero, 1, Palette.Goal.Tint(0.25f), 16);
                for (int spot = 0; spot < 14; spot++)
                {
                    // Pitch climbs from -65 to 65 degrees over the 14 spots while yaw moves on by
                    // 137.5, which scatters them. Each is a flattened sphere centred at 0.93 with
                    // a depth of 0.09, so it reaches 1.02 and stands just proud of the ball.
                    using (m.At(Vector3.Zero, new Vector3(spot * 10 - 65, spot * 137.5f, 0)))
                        m.Sphere(
                            Vec.Forward * 0.93f,
                            new Vector3(0.26f, 0.2f, 0.09f),
                            spot % 2 == 0 ? Color.Hex("#FFB02E") : Fx.Hot.Tint(0.6f)
                        );
                }
            }
        );

    public static Mesh Cradle =>
        MeshCache.Get(
            "sun cradle",
            m =>
            {
                var back = Vec.Forward * Behind;
                // The floor as seen from the sun's centre, which is right only while the cradle is
                // placed at the height LabPlan.Sun.Y.
                var foot = Vec.Down * LabPlan.Sun.Y;
                m.Cylinder(back, back + Vec.Forward * 3, 7.5f, Palette.Steel, 32)
                    .Cylinder(back + Vec.Back * 0.1f, back, 5.4f, Color.Hex("#141A38"), 32)
                    .Torus(back, Vec.Forward, 7.5f, 0.28f, Palette.Arm, 32)
                    .Cone(foot, foot + Vec.Up * 0.8f, 4.4f, 4.1f, Palette.Iron, 16)
                    .Cone(foot, foot + Vec.Up * 2.3f, 3.2f, 1.7f, Palette.Arm, 16);
                // A panel of radius 0.74 at SocketRadius covers 5.66 to 7.14, between the glowing
                // hoop at 5.4 and the rim at 7.5. Keep to that band when changing either radius.
                for (int quest = 0; quest < QuestIcons.All.Count; quest++)
                    m.Cylinder(Socket(quest) + Vec.Back * 0.15f, Socket(quest), 0.74f, Palette.Panel, 12);
                using (m.Glowing())
                    m.Torus(back + Vec.Back * 0.1f, Vec.Forward, 5.4f, 0.12f, Palette.Goal, 32)
                        .Torus(foot + Vec.Up * 0.8f, Vec.Up, 3.7f, 0.1f, Palette.Goal, 16)
                        .Cylinder(foot, foot + Vec.Up * 2.4f, 1.3f, Palette.Goal, 16);
            }
        );

    /// <summary>The place of a quest's picture: clockwise from the lower left.</summary>
    public static Vector3 Socket(int quest) =>
        Rot.Euler(0, 0, SocketArc * (0.5f - quest / (QuestIcons.All.Count - 1f))).Rotate(Vec.Up * SocketRadius)
        + Vec.Forward * Behind;

    /// <summary>Three curved arms that point their emitters at the sun.</summary>
    public static Mesh Arms(float radius) =>
        MeshCache.Get(
            $"sun arms {radius}",
            m =>
            {
                // Seven points 11 degrees apart, from -33 to 33, so the middle one is straight up,
                // where the emitter is added. Three such arms of 66 degrees leave gaps of 54.
                Vector3[] arc =
                [
                    .. Enumerable.Range(-3, 7).Select(step => Rot.Euler(0, 0, step * 11).Rotate(Vec.Up * radius)),
                ];
                for (int arm = 0; arm < 3; arm++)
                {
                    using var turned = m.At(Vector3.Zero, new Vector3(0, 0, 120 * arm));
                    m.Tube(arc, 0.2f, Palette.Arm)
                        .Sphere(arc[0], 0.3f, Palette.HardHat)
                        .Sphere(arc[^1], 0.3f, Palette.HardHat)
                        .Cone(Vec.Up * (radius + 0.25f), Vec.Up * (radius - 0.6f), 0.45f, 0.2f, Palette.Steel, 8);
                    using (m.Glowing())
                        m.Sphere(Vec.Up * (radius - 0.65f), 0.22f, Palette.WaveStep);
                }
            }
        );
}

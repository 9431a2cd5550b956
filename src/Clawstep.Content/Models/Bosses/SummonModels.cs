/*
 * Builds the meshes for what the bosses send out: a net, a sand funnel and a small stone creature.
 * Each property hands MeshCache a key and a builder, so each shape needs a key of its own. The
 * creature's leg is a separate mesh from its body, which lets it turn by itself.
 */
namespace Clawstep.Content.Models.Bosses;

/// <summary>What the bosses send at the player.</summary>
public static class SummonModels
{
    public const float WebRadius = 1.5f;

    /// <summary>A weighted net, upright and a little cupped, that flies along z.</summary>
    public static Mesh Web =>
        MeshCache.Get(
            "boss web",
            m =>
            {
                const int Spokes = 8;
                // The last spoke asks for knot 8, which comes to 360 degrees and so lands on spoke
                // 0; that closes the rings.
                for (int i = 0; i < Spokes; i++)
                {
                    m.Beam(Knot(i, 0), Knot(i, 1), 0.13f, 0.13f, Color.White)
                        .Sphere(Knot(i, 1), 0.22f, Palette.Hostile, 6);
                    // Rings fall at 0.3, 0.6 and 0.9 of the radius, with tints of 0.7, 0.4 and
                    // 0.1.
                    for (float ring = 0.3f; ring < 1; ring += 0.3f)
                        m.Beam(Knot(i, ring), Knot(i + 1, ring), 0.13f, 0.13f, Palette.Hostile.Tint(1 - ring));
                }

                // A share of 0 is the hub at z -0.35 and 1 is the rim at z 0.35, so the net is 0.7
                // deep.
                static Vector3 Knot(int spoke, float share) =>
                    new(Vec.FromAngle(spoke * 360f / Spokes) * WebRadius * share, share * 0.7f - 0.35f);
            }
        );

    /// <summary>A funnel of sand that stands on its tip.</summary>
    public static Mesh Funnel =>
        MeshCache.Get(
            "boss tornado",
            m =>
            {
                const int Bands = 8;
                m.Cone(default, Vec.Up * 3.9f, 0.1f, 1.1f, GravethModel.Sand.Tint(0.4f), 7);
                for (int i = 0; i < Bands; i++)
                {
                    // The squared term makes the funnel flare: 0.35 at band 0, but 0.35 + 0.84 +
                    // 0.882 = 2.072 at band 7.
                    float radius = 0.35f + i * 0.12f + i * i * 0.018f;
                    Vector3 foot = RoundShapes.Spoke(i, 5) * 0.05f * i + Vec.Up * i * 0.62f;
                    Color color = i % 3 == 0 ? Palette.Hostile : Fx.Dust.Shade(i % 3 == 1 ? 1 : 0.88f);
                    using (m.Glowing(color.Shade(0.6f)))
                    using (m.At(foot, new Vector3(9, i * 70, 0)))
                        m.Torus(Vec.Up * 0.3f, Vec.Up, radius, 0.16f + i * 0.012f, color, 9, 4);
                    // Outside both scopes, so the debris neither glows nor tilts with its band.
                    m.Box(foot + RoundShapes.Spoke(i * 3, 7) * (radius + 0.5f), new(0.3f), GravethModel.Umber);
                }
            }
        );

    /// <summary>An angry little stack of stones, from its hips up.</summary>
    public static Mesh MinionBody =>
        MeshCache.Get(
            "boss minion",
            m =>
            {
                // Each block starts where the one below ends: 0.45, then 0.85, then 1.15 for the
                // flame. Changing a height means moving all that stands above it.
                m.Block(default, new(1.1f, 0.45f, 0.9f), GravethModel.Ochre, 0.08f)
                    .Block(new(0, 0.45f, 0), new(1, 0.4f, 0.85f), GravethModel.Umber)
                    .Block(new(0, 0.85f, 0), new(1.3f, 0.3f, 1), GravethModel.Sand, 0.08f);
                using (m.Glowing())
                {
                    m.Taper(new(0, 1.15f, 0), new(0.8f, 0.7f), new(0, 0), 0.7f, Palette.Hostile);
                    m.Mirrored(m => m.Beam(new(0.1f, 0.6f, 0.43f), new(0.4f, 0.72f, 0.43f), 0.1f, 0.16f, Fx.Hot));
                }
                m.Mirrored(m =>
                    m.Beam(new(0.6f, 0.3f, 0), new(0.95f, 0.9f, 0.4f), 0.32f, 0.32f, GravethModel.Sand, 0.06f)
                );
            }
        );

    public static Mesh MinionLeg =>
        MeshCache.Get(
            "boss minion leg",
            m => m.Block(new(0, -0.6f, 0.05f), new(0.38f, 0.65f, 0.5f), GravethModel.Sand, 0.06f)
        );
}

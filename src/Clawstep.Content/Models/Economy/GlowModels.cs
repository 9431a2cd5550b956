namespace Clawstep.Content.Models.Economy;

/// <summary>Soft light in white, for an additive or see-through material to colour.</summary>
public static class GlowModels
{
    /// <summary>An open tube of radius 1 and height 1 that fades upwards.</summary>
    public static Mesh Column =>
        MeshCache.Get(
            "Light column",
            m =>
            {
                const int Sides = 16;
                var half = MathF.Tan(MathF.PI / Sides);
                m.Around(Sides, t => Fade(t, new(-half, 0, 1), new(half, 0, 1)));
            }
        );

    /// <summary>An upright square of side 1 on the x axis that fades upwards.</summary>
    public static Mesh Sheet => MeshCache.Get("Light sheet", m => Fade(m, new(-0.5f, 0, 0), new(0.5f, 0, 0)));

    public static SceneObject AddLightColumn(this SceneObject parent, Color color, float radius, float height) =>
        parent.AddLight(Column, color, new Vector3(radius, height, radius));

    public static SceneObject AddLight(this SceneObject parent, Mesh shape, Color color, Vector3 size)
    {
        var light = parent.Child("Light");
        light.Transform.LocalScale = size;
        light.Show(shape, Material.Transparent(color), castsShadow: false);
        return light;
    }

    private static void Fade(ModelBuilder m, Vector3 from, Vector3 to)
    {
        var clear = Color.White with { A = 0 };
        m.Face([from, from + Vec.Up, to + Vec.Up, to], [Color.White, clear, clear, Color.White]);
    }
}

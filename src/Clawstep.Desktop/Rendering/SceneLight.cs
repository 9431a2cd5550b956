namespace Clawstep.Desktop.Rendering;

/// <summary>A distant light as the shaders take it.</summary>
/// <param name="Toward">From the scene to the light.</param>
/// <param name="Energy">Its colour squared, times its strength.</param>
internal readonly record struct SceneLight(Vector3 Toward, Vector3 Energy, bool CastsShadows)
{
    // With the day's ambient light, a high sun of intensity 1 then sums to about 1 on the ground.
    private const float Strength = 0.8f;

    private static readonly SceneLight PlainSun = new(
        Vector3.Normalize(new Vector3(-0.45f, 0.78f, -0.43f)),
        new Vector3(1, 0.89f, 0.68f) * Strength,
        true
    );

    /// <summary>The two lights that count: the brightest, shadow-casters first, and the next.</summary>
    public static (SceneLight Sun, SceneLight Fill) Choose()
    {
        if (Light.Live.Count == 0)
            return (PlainSun, default);
        SceneLight sun = default,
            fill = default;
        for (int i = 0; i < Light.Live.Count; i++)
        {
            Light light = Light.Live[i];
            var next = new SceneLight(
                -light.Transform.Forward,
                EnergyOf(light.Color) * light.Intensity * Strength,
                light.CastsShadows
            );
            if (i == 0 || (next.CastsShadows == sun.CastsShadows ? next.Outshines(sun) : next.CastsShadows))
                (sun, next) = (next, sun);
            if (next.Outshines(fill))
                fill = next;
        }
        return (sun, fill);
    }

    public static Vector3 EnergyOf(Color color) => color.Rgb() * color.Rgb();

    private bool Outshines(SceneLight other) => Energy.LengthSquared() > other.Energy.LengthSquared();
}

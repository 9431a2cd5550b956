namespace Clawstep.Engine.Graphics.Particles;

/// <summary>Colours at times in rising order, blended linearly.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    /// <summary>White, fading away over the second half.</summary>
    public static Gradient FadeOut { get; } = new((0.4f, Color.White), (1, new Color(1, 1, 1, 0)));

    /// <summary>White, fading in and away again.</summary>
    public static Gradient FadeInOut { get; } =
        new((0, new Color(1, 1, 1, 0)), (0.25f, Color.White), (0.6f, Color.White), (1, new Color(1, 1, 1, 0)));

    public Color Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
        {
            (float start, Color from) = keys[i - 1];
            if (time < keys[i].Time)
                return Color.Lerp(from, keys[i].Color, (time - start) / (keys[i].Time - start));
        }
        return keys[^1].Color;
    }
}

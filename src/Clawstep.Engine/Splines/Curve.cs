namespace Clawstep.Engine.Splines;

/// <summary>
/// A smooth function through keys given in time order. It never overshoots a key, and holds its
/// first and last values outside their times. Two keys give a straight line.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    /// <summary>0 at both ends of 0..1 and 1 in the middle.</summary>
    public static Curve Arch { get; } = new((0, 0), (0.5f, 1), (1, 0));

    /// <summary>A straight line over 0..1.</summary>
    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int i = 0;
        while (keys[i + 1].Time <= time)
            i++;
        float span = keys[i + 1].Time - keys[i].Time;
        float t = (time - keys[i].Time) / span;
        float rest = 1 - t;
        return keys[i].Value
            + (keys[i + 1].Value - keys[i].Value) * t * t * (3 - 2 * t)
            + span * t * rest * (Tangent(i) * rest - Tangent(i + 1) * t);
    }

    private float Slope(int i) =>
        (keys[i + 1].Value - keys[i].Value) / MathF.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);

    private float Tangent(int i)
    {
        float before = Slope(Math.Max(i - 1, 0));
        float after = Slope(Math.Min(i, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}

namespace Clawstep.Engine.Graphics.Particles;

/// <summary>A value drawn anew for each particle. Write a number, or a pair: <c>(0.2f, 0.5f)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    internal float Draw() => float.Lerp(Min, Max, ParticleRandom.Value);
}

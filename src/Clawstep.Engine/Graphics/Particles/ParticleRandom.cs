namespace Clawstep.Engine.Graphics.Particles;

/// <summary>Apart from <see cref="Rng"/>, so that retouching an effect does not change how a seeded game plays.</summary>
internal static class ParticleRandom
{
    private const uint Seed = 0x9E3779B9;

    private static uint state = Seed;

    static ParticleRandom() => GameStatics.ClearOnEnd(() => state = Seed);

    /// <summary>In 0..1.</summary>
    public static float Value
    {
        get
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state >> 8) / (float)(1 << 24);
        }
    }

    /// <summary>A unit vector within so many degrees of +z.</summary>
    public static Vector3 Direction(float degrees = 180)
    {
        float z = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Value);
        float radius = MathF.Sqrt(MathF.Max(1 - z * z, 0));
        (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector3(cos * radius, sin * radius, z);
    }
}

namespace Clawstep.Engine.Tweening;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float SpringPeriod = 0.3f;

    /// <summary>Maps time 0..1 to progress. Back and elastic eases leave 0..1 on the way.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (ease == Ease.Punch)
            return t >= 1 ? 0 : MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / SpringPeriod);
        if (t >= 1)
            return 1;
        if (ease == Ease.Linear)
            return t;

        // The eases are declared in families of in, out and in-out; the last two mirror the first.
        int variant = (ease - Ease.InSine) % 3;
        Ease family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / SpringPeriod),
            _ => 1 - Bounce(1 - t),
        };

    /// <summary>A fall and three bounces, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float middle, float lowest) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + lowest;
    }
}

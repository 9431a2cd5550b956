/*
 * Draws everything from one shared source, so a seed repeats a game only if the same draws are
 * made in the same order.
 */
namespace Clawstep.Engine.Timing;

/// <summary>The game's seeded random source.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>
    /// Area grows with the radius squared, so the root spreads points evenly: a Value of 0.25 gives
    /// radius 0.5.
    /// </summary>
    public static Vector2 InsideUnitCircle => Vec.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            return new Vector3(Vec.FromAngle(Range(0f, 360f)) * MathF.Sqrt(1 - z * z), z);
        }
    }

    /// <summary>
    /// Volume grows with the cube, so 0.125 gives radius 0.5.
    /// </summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Quaternion Rotation => Rot.AngleAxis(Range(0f, 360f), OnUnitSphere);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>
    /// The list must not be empty: Range would give 0, which is no valid index.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => source = new Random(seed);
}

/*
 * Turns a few points into a dense polyline along a Catmull-Rom curve and measures it once, in the
 * constructor. Two parallel arrays hold the result: the sample positions, and the distance
 * travelled up to each. PositionAt and DirectionAt turn a share into a distance and look up its
 * segment; Project goes the other way, from a point to a share.
 */
namespace Clawstep.Engine.Splines;

/// <summary>A smooth line through points, addressed by the share 0..1 of its length.</summary>
public sealed class SmoothPath
{
    private const int SamplesPerSpan = 12;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public SmoothPath(IReadOnlyList<Vector3> points, bool closed = false)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Count);

        // A repeated point would put a small loop into the line.
        IReadOnlyList<Vector3> given = points;
        points = [.. given.Where((point, i) => i == 0 || point != given[i - 1])];
        // A lone point still gets one span, of zero length, so that there is a segment to look up.
        int spans = Math.Max(closed ? points.Count : points.Count - 1, 1);
        // The extra sample is the end: 3 open points give 2 spans and 25 samples, and sample 24
        // has t = 0 in span 2, which is the last point itself, or the first again when closed.
        samples = new Vector3[spans * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            int span = i / SamplesPerSpan;
            float t = i % SamplesPerSpan / (float)SamplesPerSpan;
            samples[i] = CatmullRom(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), t);
            if (i > 0)
                distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }

    public float Length => distances[^1];

    public Vector3 PositionAt(float percent)
    {
        float distance = Math.Clamp(percent, 0, 1) * Length;
        int i = SegmentAt(distance);
        float length = distances[i + 1] - distances[i];
        return Vector3.Lerp(samples[i], samples[i + 1], length > 0 ? (distance - distances[i]) / length : 0);
    }

    public Vector3 DirectionAt(float percent)
    {
        int i = SegmentAt(Math.Clamp(percent, 0, 1) * Length);
        return (samples[i + 1] - samples[i]).Normalized();
    }

    /// <summary>Where on the line a point is nearest.</summary>
    public float Project(Vector3 point)
    {
        float nearest = float.MaxValue;
        float distance = 0;
        for (int i = 0; i + 1 < samples.Length; i++)
        {
            Vector3 segment = samples[i + 1] - samples[i];
            // The floor keeps a zero-length segment from dividing 0 by 0; its t is then 0.
            float t = Math.Clamp(
                Vector3.Dot(point - samples[i], segment) / MathF.Max(segment.LengthSquared(), 1e-12f),
                0,
                1
            );
            float gap = Vector3.DistanceSquared(point, samples[i] + segment * t);
            if (gap < nearest)
                (nearest, distance) = (gap, float.Lerp(distances[i], distances[i + 1], t));
        }
        return Length > 0 ? distance / Length : 0;
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    /// <summary>
    /// A failed search gives the complement of the next larger entry, so one less starts the
    /// segment: in 0, 1, 3 a distance of 2 gives ~2, hence segment 1. The clamp keeps i + 1 valid
    /// at the very end.
    /// </summary>
    private int SegmentAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, samples.Length - 2);
    }
}

namespace Clawstep.Game.Tutorial.GuideLines;

/// <summary>The shapes of guide lines, and their drawing: a point a frame, so that it goes on while time is frozen.</summary>
public static class Strokes
{
    private const float CurveThickness = 2;
    private const float CurveTaper = 0.01f;

    /// <summary>A ring that faces the main camera, relative to its centre.</summary>
    public static Vector3[] Ring(Vector3 centre, float radius, int count)
    {
        Quaternion facing = Rot.LookRotation((Camera.Main!.Transform.Position - centre).Normalized());
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => facing.Rotate(new Vector3(Vec.FromAngle(360f * i / count) * radius, 0))),
        ];
    }

    /// <summary>A cubic curve that bows toward <paramref name="bow"/> and ends flat.</summary>
    public static Vector3 Bezier(Vector3 start, Vector3 bow, Vector3 end, float t)
    {
        float rest = 1 - t;
        return rest * rest * rest * start + 3 * rest * rest * t * bow + (3 * rest * t * t + t * t * t) * end;
    }

    public static Vector3[] Sample(int count, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, count).Select(i => curve(i / (count - 1f)))];

    public static IEnumerator<Wait> DrawRing(this Polyline line, Vector3[] points)
    {
        line.Points.Clear();
        foreach (Vector3 point in points)
        {
            line.AddPoint(point, Color.Red);
            yield return Wait.Frame;
        }
        line.AddPoint(points[0], Color.Red);
    }

    public static IEnumerator<Wait> DrawCurve(this Polyline line, Vector3[] points)
    {
        line.Points.Clear();
        for (int i = 0; i < points.Length; i++)
        {
            line.AddPoint(points[i], Color.Red, CurveThickness - CurveTaper * i);
            yield return Wait.Frame;
        }
    }
}

/*
 * Draws a bowed line from startPoint to endPoint and prepares its arrow head. Both ends must be
 * set before Draw, because its routine samples them at once. When the line is complete, the
 * routine poses the tip, gives it to both strokes and activates the next object.
 */
namespace Clawstep.Game.Tutorial.GuideLines;

/// <summary>Draws a curve between two points, and tells the two strokes of its arrow head where it ended.</summary>
public sealed class PolylineCurvedLine : Component
{
    private const int PointCount = 40;
    private const float Bow = 3;

    public Vector3 startPoint;
    public Vector3 endPoint;

    /// <summary>The curve bows to its left.</summary>
    public Transform? startTransform;
    public SceneObject? nextPolyline;
    public required PolylineArrow arrow1;
    public required PolylineArrow arrow2;

    /// <summary>Marks the curve's end.</summary>
    public SceneObject? sphere;

    public void SetStartPoint(Vector3 position, Transform marker) => (startPoint, startTransform) = (position, marker);

    public void SetEndPoint(Vector3 position) => endPoint = position;

    public void Draw() => StartRoutine(DrawCurve());

    public Vector3[] CalculateCurvePoints() => Strokes.Sample(PointCount, CalculateBezierPoint);

    /// <summary>
    /// The control point lies 3 units left of the start: from (0, 0, 0) with right as (1, 0, 0), it
    /// is (-3, 0, 0).
    /// </summary>
    public Vector3 CalculateBezierPoint(float t) =>
        Strokes.Bezier(startPoint, startPoint - (startTransform?.Right ?? Vec.Right) * Bow, endPoint, t);

    private IEnumerator<Wait> DrawCurve()
    {
        Vector3[] points = CalculateCurvePoints();
        yield return Wait.For(Require<Polyline>().DrawCurve(points));

        Transform tip = Owner.Child("Tip").Transform;
        // The last two samples give the direction in which the curve arrives. The strokes turn
        // from the tip's forward, so it must be posed before they are set.
        tip.SetPose(points[^1] + Transform.Position, Rot.LookRotation((points[^1] - points[^2]).Normalized()));
        sphere?.Transform.SetPose(tip.Position, tip.Rotation);
        arrow1.SetStartPoint(tip.Position, tip);
        arrow2.SetStartPoint(tip.Position, tip);
        nextPolyline?.SetActive(true);
    }
}

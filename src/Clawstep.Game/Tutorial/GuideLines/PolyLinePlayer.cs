/*
 * Moves to the player's position plus an offset at start and draws a ring there. Once the ring is
 * complete, it places the start or end marker on it, passes that position to the curve and
 * activates the next object. It does not draw the curve itself.
 */
namespace Clawstep.Game.Tutorial.GuideLines;

/// <summary>Draws a circle round something when first shown, and hands a point of it to the curve as one of its ends.</summary>
public sealed class PolyLinePlayer : Component
{
    private const int PointCount = 98;

    public required Transform player;
    public float radius = 3;
    public Vector3 offset = Vec.Up;
    public SceneObject? nextPolyline;
    public required PolylineCurvedLine curvedLine;
    public bool isStartOfCurve;
    public required Transform curveStartPoint;
    public required Transform curveEndPoint;

    protected override void OnStart()
    {
        Transform.Position = player.Position + offset;
        StartRoutine(DrawCircle());
    }

    private IEnumerator<Wait> DrawCircle()
    {
        Vector3[] points = Strokes.Ring(Transform.Position, radius, PointCount);
        yield return Wait.For(Require<Polyline>().DrawRing(points));

        Transform marker = isStartOfCurve ? curveStartPoint : curveEndPoint;
        // Ring points are offsets from this object, so its position is added.
        marker.Position = Transform.Position + points[1];
        // The start also passes its marker, whose right axis decides which way the curve bows.
        if (isStartOfCurve)
            curvedLine.SetStartPoint(marker.Position, marker);
        else
            curvedLine.SetEndPoint(marker.Position);
        nextPolyline?.SetActive(true);
    }
}

/*
 * DrawIE plays the whole guide: it hides the old strokes, aims the camera, then runs each stroke
 * to its end before the next begins. The order matters, because the curve reads its two ends from
 * the positions that the rings were given. Strokes, camera and camera target are taken off their
 * parents, so a moving parent does not carry them along.
 */
namespace Clawstep.Game.Tutorial.GuideLines;

/// <summary>Draws a ring round the player, a ring round a target and an arrow between them, stroke by stroke.</summary>
public sealed class TutorialDrawer : Singleton<TutorialDrawer>
{
    private const float PlayerRadius = 2.5f;
    /// <summary>
    /// Sideways shift of the curve's control point. The curve itself strays less: the weight 3(1 -
    /// t)(1 - t)t peaks at t = 1/3 with 4/9, so 6 gives about 2.67.
    /// </summary>
    private const float Bow = 6;

    /// <summary>Checked as each stroke begins.</summary>
    public bool allowDraw = true;
    public required Polyline pl1;
    public Vector3 playerOffset;
    public required Polyline pl2;
    public required Transform targetObject;
    public Vector3 targetOffset;
    public required Polyline line;
    public required Transform arrow;
    public required VirtualCamera virtualCamera;
    public required Transform cameraTarget;
    public int polygonCount = 25;

    private static Transform PlayerBody => Player.instance.Transform;

    public IEnumerator<Wait> DrawIE()
    {
        Transform.Position = PlayerBody.Position;
        Hide();
        // Comes after Hide, which switches the camera's object off.
        UpdateCamera();
        yield return Wait.Frame;
        yield return Wait.For(DrawSphere(pl1, PlayerBody.Position + playerOffset, PlayerRadius));
        yield return Wait.For(DrawSphere(pl2, targetObject.Position + targetOffset, targetObject.LocalScale.X * 2));
        yield return Wait.For(DrawLine());
    }

    public void NoDraw() => allowDraw = false;

    public void Hide() =>
        TutorialStepBase.EnableObjects([virtualCamera.Owner, pl1.Owner, pl2.Owner, line.Owner, arrow.Owner], false);

    public void UpdateCamera()
    {
        virtualCamera.Transform.SetParent(null);
        cameraTarget.SetParent(null);
        cameraTarget.Position = PlayerBody.Position;
        cameraTarget.LookAt(targetObject.Position + targetOffset);
        virtualCamera.Owner.SetActive(true);
    }

    public Vector3[] CalculateCurvePoints()
    {
        // Chosen once for the whole curve, so that its points bow to the same side.
        float bow = Rng.Value < 0.5f ? -Bow : Bow;
        return Strokes.Sample(polygonCount, t => CalculateBezierPoint(t, bow));
    }

    public Vector3 CalculateBezierPoint(float t, float bow)
    {
        (Vector3 from, Vector3 to) = (pl1.Transform.Position, pl2.Transform.Position);
        return Strokes.Bezier(from, (from + to) / 2 + PlayerBody.Right * bow, to, t);
    }

    protected override void OnStart() => Transform.SetParent(null);

    private static void ShowAt(Transform stroke, Vector3 position)
    {
        stroke.SetParent(null);
        stroke.Position = position;
        stroke.Owner.SetActive(true);
    }

    private IEnumerator<Wait> DrawSphere(Polyline ring, Vector3 centre, float radius)
    {
        if (!allowDraw)
            yield break;
        ShowAt(ring.Transform, centre);
        yield return Wait.For(ring.DrawRing(Strokes.Ring(centre, radius, polygonCount)));
    }

    private IEnumerator<Wait> DrawLine()
    {
        if (!allowDraw)
            yield break;
        Vector3[] points = CalculateCurvePoints();
        // The curve's points are world positions, so its origin is zero, whereas ring points are
        // relative to their centre.
        ShowAt(line.Transform, Vector3.Zero);
        yield return Wait.For(line.DrawCurve(points));
        // The curve took a frame for each point, and NoDraw may have been called meanwhile.
        if (!allowDraw)
            yield break;
        // With 25 points the arrow sits at index 22 and faces index 23; polygonCount must be at
        // least 3.
        ShowAt(arrow, points[^3]);
        arrow.Rotation = Rot.LookRotation((points[^2] - points[^3]).Normalized());
    }
}

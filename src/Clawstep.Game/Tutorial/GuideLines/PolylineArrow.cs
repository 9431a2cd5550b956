namespace Clawstep.Game.Tutorial.GuideLines;

/// <summary>Draws one straight stroke of an arrow head when first shown.</summary>
public sealed class PolylineArrow : Component
{
    private const float Length = 6;
    private const float Thickness = 0.5f;
    private const int Pieces = 6;
    private const float PieceSeconds = 0.04f;

    public SceneObject? nextPolyline;
    public Vector3 startPointPos;
    public Vector3 endPointPos;

    /// <summary>This stroke ends the lesson's drawing.</summary>
    public bool isLastPolyline;
    public TutLinesActivator? tutLinesActivator;

    /// <summary>The stroke's turn about the vertical, from the direction of its base.</summary>
    public float arrowDegree = 230;

    public void SetStartPoint(Vector3 position, Transform baseTransform)
    {
        startPointPos = position;
        endPointPos = position + Rot.AngleAxis(arrowDegree, Vec.Up).Rotate(baseTransform.Forward * Length);
    }

    protected override void OnStart() => StartRoutine(Draw(Require<Polyline>()));

    private IEnumerator<Wait> Draw(Polyline line)
    {
        line.Thickness = Thickness;
        line.Points.Clear();
        for (int i = 0; i <= Pieces; i++)
        {
            line.AddPoint(Vec.Lerp(startPointPos, endPointPos, (float)i / Pieces), Color.White);
            if (i is > 0 and < Pieces)
                yield return Wait.RealSeconds(PieceSeconds);
        }
        nextPolyline?.SetActive(true);
        if (isLastPolyline)
            tutLinesActivator?.ShowingTutLinesFinished();
    }
}

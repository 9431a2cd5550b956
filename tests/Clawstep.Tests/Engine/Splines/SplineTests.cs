/*
 * Checks a path through points and a keyed curve against values worked out by hand.
 */
namespace Clawstep.Tests.Engine.Splines;

public sealed class SplineTests
{
    [Fact]
    public void APathPassesThroughItsPointsAndProjectsByLength()
    {
        // The doubled first point gives a segment of no length, which the projection has to
        // survive.
        Vector3[] points = [Vector3.Zero, Vector3.Zero, new(10, 0, 0), new(10, 0, 30)];
        var path = new SmoothPath(points);
        foreach (Vector3 point in points)
            Assert.True(Vector3.Distance(point, path.PositionAt(path.Project(point))) < 1e-3f);
        // The legs are about 10 and 30 long, so the corner lies near 10 / 40 = 0.25.
        Assert.InRange(path.Project(points[2]), 0.22f, 0.28f);
        Assert.Equal(1, path.Project(new Vector3(10, 0, 99)));
    }

    [Fact]
    public void ACurveKeepsBetweenItsKeys()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1.1f), (1, 0));
        // Runs past both end keys; any overshoot above the highest key, 1.1, fails.
        for (float t = -0.5f; t < 1.5f; t += 0.01f)
            Assert.InRange(curve.Evaluate(t), 0, 1.1001f);
        Assert.Equal(2.5f, Curve.Linear(2, 4).Evaluate(0.25f), 1e-5f);
    }
}

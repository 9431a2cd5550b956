namespace Clawstep.Game.Bosses.Machines;

/// <summary>Finds points on the boss ground round the place where its object was made.</summary>
public sealed class FindPosition : Component
{
    /// <summary>Navigation areas 1 and 3.</summary>
    public const int BossAreas = 10;

    public Vector3 Nextpos;

    private Vector3 _centreOfArea;

    /// <summary>Zero when there is no boss ground in range.</summary>
    public Vector3 RandomNavmeshLocation(float radius)
    {
        Vector2 offset = Rng.InsideUnitCircle * radius;
        NavMesh.Sample(_centreOfArea + new Vector3(offset.X, 0, offset.Y), radius, out Vector3 point, BossAreas);
        return point;
    }

    /// <summary>Draws <see cref="Nextpos"/> at once, however near the player.</summary>
    public void g2(float radius) => Nextpos = RandomNavmeshLocation(radius);

    /// <summary>Draws one point a frame until one is far enough from the target.</summary>
    public IEnumerator<Wait> GetRandomPoint(
        Transform target,
        float radius,
        float minDistance,
        Action<Vector3> onComplete
    )
    {
        Vector3 point;
        do
        {
            point = RandomNavmeshLocation(radius);
            yield return Wait.Frame;
        } while (Vector3.Distance(point, target.Position) < minDistance);
        onComplete(Nextpos = point);
    }

    protected override void OnCreate() => _centreOfArea = Transform.Position;
}

namespace Clawstep.Game.Bosses.Spawning;

/// <summary>Keeps adding props to the box that its renderer fills, while a round runs.</summary>
public sealed class InitRandomThrowables : Component
{
    private const float IntervalSeconds = 5;
    private const float GrowSeconds = 1;
    private const float SnapRange = 10;
    private const int WalkableArea = 1;

    /// <summary>Each has an <see cref="ITarget"/> on its root.</summary>
    public List<Template> throwableObjects = [];

    private MeshRenderer _renderer = null!;

    public Vector3 GetRandomPointInArea() => Area.RandomPointIn(_renderer.Bounds);

    public void AddNewThrowableObject()
    {
        if (
            throwableObjects.Count == 0
            || GameFlowService.Instance.gameEvents is not { gameplayStarted: true, roundIsOver: false }
        )
            return;
        Template template = Rng.Pick(throwableObjects);
        Vector3 point = GetRandomPointInArea();

        // Placed before it wakes, or it would be in the way of its own search for room.
        SceneObject prop = template.InstantiateInactive();
        Transform item = prop.Transform;
        if (PhysicsWorld.RayCast(point, Vec.Down, out CastHit hit, int.MaxValue))
            point.Y = hit.Transform.Position.Y + item.LocalScale.Y / 2;
        item.SetPose(point, Quaternion.Identity);
        FixPositionOnNavmesh(item);
        prop.SetActive(true);

        var target = prop.Require<ITarget>();
        target.Enabled = false;
        item.KillTweens();
        item.LocalScale = Vector3.Zero;
        item.TweenScale(1, GrowSeconds).WithEase(Ease.OutElastic).OnComplete(() => target.Enabled = true);
    }

    /// <summary>With no walkable ground in range, the item goes to the world's origin.</summary>
    public void FixPositionOnNavmesh(Transform item)
    {
        NavMesh.Sample(item.Position, SnapRange, out Vector3 point, WalkableArea);
        item.Position = point;
    }

    protected override void OnCreate()
    {
        _renderer = Require<MeshRenderer>();
        _renderer.Enabled = false;
        CallRepeating(IntervalSeconds, IntervalSeconds, AddNewThrowableObject);
    }
}

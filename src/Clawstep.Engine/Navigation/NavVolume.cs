namespace Clawstep.Engine.Navigation;

/// <summary>A box that changes the walkable surface under it while it is enabled. It follows its transform.</summary>
public abstract class NavVolume : Component
{
    /// <summary>A volume that has crept less than this is not baked again.</summary>
    private const float MoveThreshold = 0.25f;

    internal static readonly List<NavVolume> All = [];

    private int seenVersion;

    static NavVolume() => GameStatics.ClearOnEnd(All.Clear);

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    public required Vector3 Size { get; init; }

    internal Footprint Footprint { get; private set; }

    /// <summary>False for a box on a roof or in the air, which the street does not notice.</summary>
    internal bool IsAtStreetLevel { get; private set; }

    private RoundedBox Shape =>
        new(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.WorldScale) / 2f, 0f);

    internal static void FollowAll()
    {
        foreach (var volume in All)
        {
            if (volume.seenVersion != volume.Transform.Version)
                volume.Follow();
        }
    }

    protected override void OnEnable()
    {
        All.Add(this);
        Place(Footprint.Of(Shape));
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        NavGrid.Invalidate(Footprint);
    }

    private void Follow()
    {
        seenVersion = Transform.Version;
        var now = Footprint.Of(Shape);
        var moved = Vector2.Distance(now.Centre, Footprint.Centre) + Vector2.Distance(now.Reach, Footprint.Reach);
        if (moved < MoveThreshold)
            return;
        NavGrid.Invalidate(Footprint);
        Place(now);
    }

    private void Place(Footprint footprint)
    {
        seenVersion = Transform.Version;
        Footprint = footprint;
        IsAtStreetLevel = Shape.Center.Y - Shape.AlignedExtents.Y < NavMesh.HeadRoom;
        NavGrid.Invalidate(footprint);
    }
}

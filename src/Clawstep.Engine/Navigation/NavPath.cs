namespace Clawstep.Engine.Navigation;

/// <summary>The result of <see cref="NavMesh.FindPath"/>. Keep one and fill it again to avoid allocation.</summary>
public sealed class NavPath
{
    /// <summary>The points to walk to in turn, on the ground. The start is not among them.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>False when the way is barred: the path then ends as near to the goal as the search came.</summary>
    public bool IsComplete { get; internal set; }
}

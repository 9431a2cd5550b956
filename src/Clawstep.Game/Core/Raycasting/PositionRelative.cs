namespace Clawstep.Game.Core.Raycasting;

/// <summary>A point that stays fixed in a parent's space, or in the world if it has none.</summary>
public sealed class PositionRelative
{
    private Vector3 position;
    private Transform? parent;

    /// <param name="position">In world space.</param>
    public PositionRelative(Vector3 position, Transform? parent = null)
    {
        this.parent = parent;
        setWorldPosition(position);
    }

    public Vector3 getWorldPosition() => parent?.TransformPoint(position) ?? position;

    public void setWorldPosition(Vector3 world) => position = parent?.InverseTransformPoint(world) ?? world;

    public Vector3 getLocalPosition() => position;

    public void setLocalPosition(Vector3 local) => position = local;

    public Transform? getParent() => parent;

    /// <summary>Keeps the world position.</summary>
    public void setParent(Transform? newParent)
    {
        var world = getWorldPosition();
        parent = newParent;
        setWorldPosition(world);
    }
}

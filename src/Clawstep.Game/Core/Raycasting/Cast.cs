namespace Clawstep.Game.Core.Raycasting;

/// <summary>A cast between two points, each of which may follow a parent: set up once, used in every frame.</summary>
public abstract class Cast(
    Vector3 origin,
    Vector3 end,
    Transform? parentOrigin,
    Transform? parentEnd,
    string name,
    int gradient
)
{
    public readonly string castName = name;

    /// <summary>A place, 0..10, on the colour gradient of debug drawings.</summary>
    public readonly int gradientValue = gradient;

    protected readonly PositionRelative origin = new(origin, parentOrigin);
    private readonly PositionRelative end = new(end, parentEnd);

    public Vector3 GetOrigin() => origin.getWorldPosition();

    public Vector3 GetEnd() => end.getWorldPosition();

    /// <summary>As long as the cast.</summary>
    public Vector3 GetDirection() => GetEnd() - GetOrigin();

    public float GetDistance() => GetDirection().Length();

    public void setOrigin(Vector3 position) => origin.setWorldPosition(position);

    public void setEnd(Vector3 position) => end.setWorldPosition(position);

    public void setParentOrigin(Transform? parent) => origin.setParent(parent);

    public void setParentEnd(Transform? parent) => end.setParent(parent);

    public void setDistance(float distance) => setEnd(Reach(GetOrigin(), GetDirection(), distance));

    public abstract bool CastRay(out CastHit hit, LayerMask mask, bool hitTriggers = false);

    public abstract CastHit[] castRayAll(LayerMask mask, bool hitTriggers = false);

    public abstract void draw(Color color, float duration = 0);

    protected static Vector3 Reach(Vector3 from, Vector3 direction, float distance) =>
        from + direction.Normalized() * distance;
}

namespace Clawstep.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>Length from tip to tip, in local space.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The local axis it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Axis
    {
        get;
        set => Change(ref field, value);
    } = 1;

    private protected override RoundedBox Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale[(Axis + 1) % 3], scale[(Axis + 2) % 3]);
        Vector3 extents = default;
        extents[Axis] = MathF.Max(0, Height * scale[Axis] / 2 - radius);
        return new RoundedBox(center, rotation, extents, radius);
    }
}

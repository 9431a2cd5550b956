/*
 * Halves the scaled edge lengths into a shape with no rounding; Abs keeps a negative Size from
 * giving negative extents.
 */
namespace Clawstep.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>Edge lengths in local space.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override RoundedBox Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2, 0);
}

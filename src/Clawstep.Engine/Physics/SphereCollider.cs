namespace Clawstep.Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>In local space; the largest axis of the scale multiplies it.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override RoundedBox Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

namespace Clawstep.Engine.Animation.Ik;

/// <summary>One joint of a <see cref="ChainIk"/>.</summary>
public sealed class IkBone(Transform transform, HingeLimit? limit = null)
{
    public Transform Transform { get; } = transform;

    public HingeLimit? Limit { get; } = limit;

    /// <summary>The share, 0 to 1, of its ideal turn that this joint takes in one pass.</summary>
    public float Weight { get; set; } = 1;
}

namespace Clawstep.Engine.Animation.Ik;

/// <summary>An arm or a leg of a <see cref="BipedIk"/>: two bones that bend one way.</summary>
public sealed class IkLimb
{
    /// <summary>A limb never locks quite straight, where the joint would snap.</summary>
    private const float LongestReach = 0.985f;
    private const float ShortestReach = 0.3f;

    private (Quaternion Upper, Quaternion Lower) animated;
    private (Quaternion Upper, Quaternion Lower) solved;

    public required Transform Upper { get; init; }
    public required Transform Lower { get; init; }

    /// <summary>The hand or foot.</summary>
    public required Transform End { get; init; }

    public required Transform Goal { get; init; }

    /// <summary>Where the elbow or knee points, in the body's space.</summary>
    public required Vector3 BendDirection { get; init; }

    /// <summary>This limb's share of the solver's weight.</summary>
    public float Weight { get; set; } = 1;

    internal void Solve(Quaternion body, float weight)
    {
        // A bone that no clip wrote since the last solve still holds that solve, which must not add up.
        if (Upper.LocalRotation != solved.Upper)
            animated.Upper = Upper.LocalRotation;
        if (Lower.LocalRotation != solved.Lower)
            animated.Lower = Lower.LocalRotation;
        (Upper.LocalRotation, Lower.LocalRotation) = animated;

        Reach(body.Rotate(BendDirection));
        weight = Scalar.Clamp01(weight * Weight);
        Upper.LocalRotation = Quaternion.Slerp(animated.Upper, Upper.LocalRotation, weight);
        Lower.LocalRotation = Quaternion.Slerp(animated.Lower, Lower.LocalRotation, weight);
        solved = (Upper.LocalRotation, Lower.LocalRotation);
    }

    private void Reach(Vector3 bend)
    {
        Vector3 root = Upper.Position;
        float upper = Vector3.Distance(root, Lower.Position);
        float lower = Vector3.Distance(Lower.Position, End.Position);
        Vector3 line = (Goal.Position - root).Normalized();
        if (upper * lower < 1e-6f || line == Vector3.Zero)
            return;

        float length = upper + lower;
        float distance = Math.Clamp(
            Vector3.Distance(root, Goal.Position),
            length * ShortestReach,
            length * LongestReach
        );
        float along = (distance * distance + upper * upper - lower * lower) / (2 * distance);
        float aside = MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        Vector3 joint = line * along + Vec.ProjectOnPlane(bend, line).Normalized() * aside;
        Upper.Rotation = Rot.FromTo(Lower.Position - root, joint) * Upper.Rotation;
        Lower.Rotation = Rot.FromTo(End.Position - Lower.Position, line * distance - joint) * Lower.Rotation;
    }
}

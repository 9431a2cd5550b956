namespace Clawstep.Engine.Animation.Ik;

/// <summary>
/// Brings the tip of a chain of bones to a target by cyclic coordinate descent. Only rotations are written, so no bone
/// ever stretches. With <see cref="Arches"/> every solve starts from a smooth arch and the descent only closes the gap.
/// </summary>
public sealed class ChainIk : IkSolver
{
    private const float Tiny = 1e-5f;

    private readonly ArchCurve arch = new();
    private Quaternion[] rest = [];
    private Vector3[] directions = [];
    private float[] lengths = [];
    private float reach;
    private float shoulderAngle;

    /// <summary>From the root to the tip, each the parent of the next. The last is the end effector.</summary>
    public required IkBone[] Bones { get; init; }

    public required Transform Target { get; set; }

    /// <summary>Added to the target's position, in world space: room for whatever the tip carries.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>Whether the chain arches: it leaves along its first bone, which only turns if it is a hinge.</summary>
    public bool Arches { get; set; } = true;

    /// <summary>The world direction from the target back along an arching chain; zero lets it arrive as it likes.</summary>
    public Vector3 Approach { get; set; }

    /// <summary>How far, in degrees, the first bone's hinge swings towards a target that lies square to its side.</summary>
    public float ShoulderSwing { get; set; } = 45;

    /// <summary>The fastest that hinge turns, in degrees a second.</summary>
    public float ShoulderSpeed { get; set; } = 240;

    public bool UseRotationLimits { get; set; } = true;

    public int MaxIterations { get; set; } = 6;

    /// <summary>The distance from the goal at which the tip has arrived.</summary>
    public float Tolerance { get; set; } = 0.01f;

    private Transform Tip => Bones[^1].Transform;

    /// <summary>How much farther than a point an arching chain could reach; below 0 it falls short.</summary>
    public float SlackTo(Vector3 point) => reach - Vector3.Distance(Bones[1].Transform.Position, point);

    protected override void OnCreate()
    {
        rest = Array.ConvertAll(Bones, bone => bone.Transform.LocalRotation);
        directions = new Vector3[Bones.Length - 1];
        lengths = new float[Bones.Length - 1];
        Measure();
    }

    protected override void Solve()
    {
        if (Weight <= 0)
            return;
        Vector3 goal = Vector3.Lerp(Tip.Position, Target.Position + TargetOffset, MathF.Min(Weight, 1));
        if (!Arches)
            Descend(goal, 0);
        else if (LayArch(goal))
            Descend(goal, 1);
    }

    /// <summary>False when the goal is out of reach, or the chain is folded away to nothing.</summary>
    private bool LayArch(Vector3 goal)
    {
        SwingShoulder(goal);
        Measure();
        if (reach < Tiny)
            return false;

        Vector3 start = Bones[1].Transform.Position;
        arch.SetEnds(start, (start - Bones[0].Transform.Position).Normalized(), goal, Approach);
        arch.Lay(lengths.AsSpan(1), directions.AsSpan(1));
        for (int i = 1; i < lengths.Length; i++)
        {
            Transform bone = Bones[i].Transform;
            bone.LocalRotation = rest[i];
            Vector3 along = bone.Rotation.Rotate(Bones[i + 1].Transform.LocalPosition);
            Turn(Bones[i], along, directions[i], 1);
        }
        return SlackTo(goal) > 0;
    }

    private void Measure()
    {
        reach = 0;
        for (int i = 1; i < lengths.Length; i++)
            reach += lengths[i] = Vector3.Distance(Bones[i].Transform.Position, Bones[i + 1].Transform.Position);
    }

    /// <summary>Follows the sine of the target's bearing, which unlike the bearing has no jump behind the hinge.</summary>
    private void SwingShoulder(Vector3 goal)
    {
        IkBone shoulder = Bones[0];
        if (shoulder.Limit is not { } hinge)
            return;
        Quaternion parent = shoulder.Transform.Parent?.Rotation ?? Quaternion.Identity;
        Vector3 along = (parent * hinge.Rest).Rotate(Bones[1].Transform.LocalPosition);
        Vector3 side = Vector3.Cross(parent.Rotate(hinge.Axis), along).Normalized();
        float wanted = ShoulderSwing * Vector3.Dot(side, (goal - shoulder.Transform.Position).Normalized());
        if (IsLimited(shoulder))
            wanted = hinge.Clamp(wanted);
        shoulderAngle = Scalar.MoveTowards(shoulderAngle, wanted, ShoulderSpeed * GameTime.Delta);
        shoulder.Transform.LocalRotation = hinge.RotationAt(shoulderAngle);
    }

    private void Descend(Vector3 goal, int firstBone)
    {
        for (int pass = 0; pass < MaxIterations && Vector3.Distance(Tip.Position, goal) > Tolerance; pass++)
        {
            for (int i = Bones.Length - 2; i >= firstBone; i--)
            {
                Vector3 joint = Bones[i].Transform.Position;
                Turn(Bones[i], Tip.Position - joint, goal - joint, Bones[i].Weight);
            }
        }
    }

    private void Turn(IkBone bone, Vector3 from, Vector3 to, float weight)
    {
        if (from.LengthSquared() > Tiny * Tiny && to.LengthSquared() > Tiny * Tiny)
        {
            Quaternion turn = Quaternion.Lerp(Quaternion.Identity, Rot.FromTo(from, to), weight);
            bone.Transform.Rotation = Quaternion.Normalize(turn * bone.Transform.Rotation);
        }
        if (IsLimited(bone))
            bone.Transform.LocalRotation = bone.Limit!.Constrain(bone.Transform.LocalRotation);
    }

    private bool IsLimited(IkBone bone) => UseRotationLimits && bone.Limit is { Enabled: true };
}

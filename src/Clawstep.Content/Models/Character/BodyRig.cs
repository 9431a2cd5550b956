namespace Clawstep.Content.Models.Character;

/// <summary>The character's jointed, animated body in one outfit, with its origin at the hips. It can stand on display by itself.</summary>
public sealed class BodyRig
{
    public const float UpperArm = 0.32f;
    public const float Forearm = 0.3f;
    public const float Thigh = 0.36f;
    public const float Shin = 0.38f;

    /// <summary>From the origin down to the soles of straight legs.</summary>
    public const float HipHeight = 0.93f;

    // The joints, each in the space of the bone above it; those of the limbs on the right side.
    public static readonly Vector3 Waist = new(0, 0.12f, 0);
    public static readonly Vector3 Neck = new(0, 0.62f, 0);
    public static readonly Vector3 Shoulder = new(0.45f, 0.48f, 0);
    public static readonly Vector3 HipJoint = new(0.18f, -0.1f, 0);

    public BodyRig(SceneObject parent, Outfit outfit)
    {
        Root = parent.Child(outfit.Name);
        SceneObject hips = Root.InkedPart("Hips", Vector3.Zero, outfit.Hips);
        SceneObject torso = hips.InkedPart("Torso", Waist, outfit.Torso);
        torso.InkedPart("Head", Neck, outfit.Head);

        IkLimb Arm(string side, float x) =>
            Limb(
                torso.InkedPart("Arm" + side, Shoulder with { X = Shoulder.X * x }, outfit.UpperArm),
                "Forearm" + side,
                outfit.Forearm,
                UpperArm,
                Forearm,
                new(x, -0.6f, -0.6f)
            );
        IkLimb Leg(string side, float x) =>
            Limb(
                hips.InkedPart("Thigh" + side, HipJoint with { X = HipJoint.X * x }, outfit.Thigh),
                "Shin" + side,
                outfit.Shin,
                Thigh,
                Shin,
                Vec.Forward
            );

        Limbs = [Arm("L", -1), Arm("R", 1), Leg("L", -1), Leg("R", 1)];
        Root.Add(new Animator { Graph = BodyAnimations.Graph });
    }

    public SceneObject Root { get; }

    /// <summary>The left arm, the right arm, the left leg and the right leg, for a body IK.</summary>
    public IkLimb[] Limbs { get; }

    private IkLimb Limb(
        SceneObject upper,
        string lowerName,
        Mesh lowerMesh,
        float upperLength,
        float lowerLength,
        Vector3 bend
    )
    {
        SceneObject lower = upper.InkedPart(lowerName, Vec.Down * upperLength, lowerMesh);
        Transform end = lower.Child("End", Vec.Down * lowerLength).Transform;
        Transform goal = Root.Child($"{lowerName} goal").Transform;
        goal.Position = end.Position;
        return new IkLimb
        {
            Upper = upper.Transform,
            Lower = lower.Transform,
            End = end,
            Goal = goal,
            BendDirection = bend,
        };
    }
}

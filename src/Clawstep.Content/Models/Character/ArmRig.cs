namespace Clawstep.Content.Models.Character;

/// <summary>A segmented, tapering arm whose IK chain arches to a target. The first bone is a hinge about the vertical.</summary>
public sealed class ArmRig
{
    /// <param name="leaves">The direction in which the arm leaves its root, in the parent's space.</param>
    public ArmRig(
        SceneObject parent,
        Vector3 leaves,
        int segments,
        float length,
        float rootRadius = 0.22f,
        float tipRadius = 0.135f
    )
    {
        Root = parent.Child("Arm root");
        Length = length;
        float boneLength = length / segments;
        var bones = new List<IkBone>();
        var pieces = new List<Transform>();

        SceneObject bone = Root.Child("Bone 0");
        bone.Transform.LocalRotation = Rot.LookRotation(leaves);
        Hinge = bone.Add(new HingeLimit());
        for (int i = 0; i < segments; i++)
        {
            bones.Add(new IkBone(bone.Transform, i == 0 ? Hinge : null));
            float radius = Scalar.Lerp(rootRadius, tipRadius, i / (segments - 1f));
            SceneObject piece = bone.InkedPart("Segment", Vector3.Zero, ArmModels.Segment);
            piece.Transform.LocalScale = new Vector3(radius, radius, boneLength);
            pieces.Add(piece.Transform);
            bone = bone.Child($"Bone {i + 1}", Vec.Forward * boneLength);
        }
        bones.Add(new IkBone(bone.Transform));

        Tip = bone;
        Segments = pieces;
        Target = new SceneObject($"{parent.Name} target").Transform;
        Target.Position = Tip.Transform.Position;
        Ik = Root.Add(new ChainIk { Bones = [.. bones], Target = Target });
    }

    public SceneObject Root { get; }

    /// <summary>The end effector: hang a claw, gun or shield on it.</summary>
    public SceneObject Tip { get; }

    /// <summary>The visible pieces from root to tip. Scaling them leaves the chain's length alone.</summary>
    public IReadOnlyList<Transform> Segments { get; }

    /// <summary>It has no parent, so it stays in the world where it is put.</summary>
    public Transform Target { get; }

    public ChainIk Ik { get; }
    public HingeLimit Hinge { get; }
    public float Length { get; }
}

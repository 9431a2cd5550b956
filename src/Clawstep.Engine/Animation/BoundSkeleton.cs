namespace Clawstep.Engine.Animation;

/// <summary>The transforms that a graph's bone names mean in one model, with their rest poses.</summary>
internal sealed class BoundSkeleton
{
    private readonly (Transform? Joint, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] bones;

    /// <summary>A name that the model lacks is skipped, so that models with and without a part can share clips.</summary>
    public BoundSkeleton(Transform root, List<string> names)
    {
        bones = new (Transform?, Vector3, Quaternion, Vector3)[names.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            if (root.Find(names[i]) is { } joint)
                bones[i] = (joint, joint.LocalPosition, joint.LocalRotation, joint.LocalScale);
        }
    }

    public void Write(BoneSample[] pose)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (joint, position, rotation, scale) = bones[i];
            if (joint is null)
                continue;
            joint.LocalPosition = position + pose[i].Move;
            joint.LocalRotation = rotation * pose[i].Turn;
            joint.LocalScale = scale * (Vector3.One + pose[i].Stretch);
        }
    }
}

namespace Clawstep.Engine.Animation;

/// <summary>How far a bone is from its rest pose. The default value is the rest pose itself.</summary>
/// <param name="Turn">Euler angles in degrees, about the bone's own axes.</param>
/// <param name="Move">A shift in the space of the bone's parent.</param>
/// <param name="Stretch">Growth along each axis: 0.1 is a tenth larger.</param>
internal readonly record struct BoneOffset(Vector3 Turn, Vector3 Move, Vector3 Stretch)
{
    public static BoneOffset operator +(BoneOffset a, BoneOffset b) =>
        new(a.Turn + b.Turn, a.Move + b.Move, a.Stretch + b.Stretch);

    public static BoneOffset operator *(BoneOffset a, float share) =>
        new(a.Turn * share, a.Move * share, a.Stretch * share);
}

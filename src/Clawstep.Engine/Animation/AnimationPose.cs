namespace Clawstep.Engine.Animation;

/// <summary>
/// Offsets of named bones from their rest pose. Immutable: each call gives a new pose, so one pose can be
/// written as a change to another. A bone that a pose does not name is at rest.
/// </summary>
public sealed class AnimationPose
{
    public static readonly AnimationPose Rest = new([]);

    private readonly OrderedDictionary<string, BoneOffset> offsets;

    private AnimationPose(OrderedDictionary<string, BoneOffset> offsets) => this.offsets = offsets;

    internal IEnumerable<string> Bones => offsets.Keys;

    internal BoneOffset this[string bone] => offsets.GetValueOrDefault(bone);

    /// <summary>Sets a bone's Euler angles in degrees. A negative x swings a hanging limb forward.</summary>
    public AnimationPose Turn(string bone, float x, float y = 0f, float z = 0f) =>
        With(bone, this[bone] with { Turn = new Vector3(x, y, z) });

    /// <summary>Turns the bones named <paramref name="pair"/> + "R" as given and + "L" as its mirror image.</summary>
    public AnimationPose TurnBoth(string pair, float x, float y = 0f, float z = 0f) =>
        Turn(pair + "R", x, y, z).Turn(pair + "L", x, -y, -z);

    /// <summary>Sets a bone's shift from its rest position, in its parent's space.</summary>
    public AnimationPose Move(string bone, float x, float y, float z) =>
        With(bone, this[bone] with { Move = new Vector3(x, y, z) });

    /// <summary>Sets a bone's scale as a factor of its rest scale.</summary>
    public AnimationPose Scale(string bone, float x, float y, float z) =>
        With(bone, this[bone] with { Stretch = new Vector3(x, y, z) - Vector3.One });

    private AnimationPose With(string bone, BoneOffset offset) => new(new(offsets) { [bone] = offset });
}

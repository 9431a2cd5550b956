/*
 * Builds the tree of scene objects that makes up a person and keeps a reference to the joints that
 * other code needs. Body holds the hips, the hips hold the chest and thighs, and the chest holds
 * the head, back and arms, so turning a joint carries along what hangs from it. The constructor
 * has to follow that order, as Limbs reads Chest and Hips, and Grip reads Right.
 */
namespace Clawstep.Content.Models.People;

/// <summary>
/// A jointed person, 2 tall at size 1, standing on its object's origin and facing +z. The joints are named in
/// <see cref="PersonJoint"/>; add an <see cref="Animator"/> to <see cref="Body"/> to move them.
/// </summary>
public sealed class PersonRig
{
    private const float HipHeight = 0.85f;

    public PersonRig(SceneObject parent, Clothes outfit, float size = 1)
    {
        var meshes = PersonMeshes.Of(outfit);
        Body = parent.Child("Body");
        // The size is multiplied in here because Body is not scaled. The offsets further down are
        // plain numbers, since they inherit the scale set on the hips: at size 2 the hips stand at
        // 1.7 and the chest 0.24 above them.
        Hips = Body.Part(PersonJoint.Hips, new(0, HipHeight * size, 0), meshes.Hips);
        Hips.Transform.LocalScale = new Vector3(size);
        Chest = Hips.Part(PersonJoint.Chest, new(0, 0.12f, 0), meshes.Chest);
        Head = Chest.Part(PersonJoint.Head, new(0, 0.46f, 0), meshes.Head);
        Back = Chest.Child(PersonJoint.Back, new(0, 0.28f, -0.18f));
        (Left, Right) = (Limbs("L", -1), Limbs("R", 1));
        Grip = Right.Forearm.Child(PersonJoint.Grip, new(0, -PersonMeshes.ArmLength, 0));
        // Turns the grip's +z down along the forearm, so that a model pointing along +z carries on
        // from the hand.
        Grip.Transform.LocalEulerAngles = new Vector3(90, 0, 0);

        Side Limbs(string side, float sign)
        {
            var arm = Chest.Part(PersonJoint.Arm + side, new(0.38f * sign, 0.37f, 0), meshes.Arm);
            var thigh = Hips.Part(PersonJoint.Thigh + side, new(0.145f * sign, -0.04f, 0), meshes.Thigh);
            return new Side(
                arm,
                arm.Part(PersonJoint.Forearm + side, new(0, -PersonMeshes.ArmLength, 0), meshes.Forearm),
                thigh,
                thigh.Part(PersonJoint.Shin + side, new(0, -PersonMeshes.LegLength, 0), meshes.Shin)
            );
        }
    }

    public SceneObject Body { get; }
    public SceneObject Hips { get; }
    public SceneObject Chest { get; }
    public SceneObject Head { get; }
    public SceneObject Back { get; }
    public SceneObject Grip { get; }
    public Side Left { get; }
    public Side Right { get; }

    public sealed record Side(SceneObject Arm, SceneObject Forearm, SceneObject Thigh, SceneObject Shin);
}

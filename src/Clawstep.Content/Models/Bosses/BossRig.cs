/*
 * Turns a BossBody into a tree of scene objects: hips carry the chest and both thighs, and the
 * chest carries the head and both arms. Joint makes each node with its solid piece, AddSide calls
 * it for one side's limbs, and AddGlow hangs an unlit shape on the newest piece. The constructor's
 * order therefore matters: each glow must directly follow its own joint, and the chest must exist
 * before the arms.
 */
namespace Clawstep.Content.Models.Bosses;

/// <summary>A boss's jointed body. The joints carry the names that <see cref="BossClips"/> moves.</summary>
public sealed class BossRig
{
    private static readonly Material Glow = new() { Shading = Shading.Unlit, Yields = true };

    private readonly BossBody body;

    public BossRig(SceneObject parent, BossBody body)
    {
        this.body = body;
        Body = parent.Child("Body");
        SceneObject hips = Joint(Body, "Hips", body.Hips);
        Chest = Joint(hips, "Chest", body.Chest);
        AddGlow("Core", body.Core);
        Head = Joint(Chest, "Head", body.Head);
        AddGlow("Eyes", body.Eyes);
        LeftHand = AddSide(hips, "L", -1, body.Forearm.Shape);
        RightHand = AddSide(hips, "R", 1, body.Weapon ?? body.Forearm.Shape);
    }

    /// <summary>At the feet: the place for the animator.</summary>
    public SceneObject Body { get; }
    public SceneObject Chest { get; }
    public SceneObject Head { get; }
    public SceneObject LeftHand { get; }
    public SceneObject RightHand { get; }

    /// <summary>The solid shape on each joint. No animation moves them, so they can come off.</summary>
    public List<MeshRenderer> Pieces { get; } = [];

    private SceneObject AddSide(SceneObject hips, string side, float sign, Action<ModelBuilder> forearm)
    {
        Joint(Joint(hips, "Thigh" + side, body.Thigh, sign), "Shin" + side, body.Shin, sign);
        SceneObject arm = Joint(Chest, "Arm" + side, body.Arm, sign);
        return Joint(arm, "Forearm" + side, (body.Forearm.Offset, forearm), sign)
            .Child("Hand" + side, body.Hand * new Vector3(sign, 1, 1));
    }

    private SceneObject Joint(
        SceneObject parent,
        string name,
        (Vector3 Offset, Action<ModelBuilder> Shape) part,
        float sign = 1
    )
    {
        var mirror = new Vector3(sign, 1, 1);
        // The cache key is the body's name and the joint's name, so two bodies with one Name would
        // share meshes. Sides have their own keys, which lets a weapon differ from the left
        // forearm.
        Mesh mesh = MeshCache.Get(
            $"{body.Name} {name}",
            m =>
            {
                using (m.At(Vector3.Zero, Vector3.Zero, mirror))
                    part.Shape(m);
            }
        );
        // The flip goes into the mesh and the offset, not the joint, so every joint down the limb
        // must apply it again.
        SceneObject joint = parent.Child(name, part.Offset * mirror);
        Pieces.Add(joint.Child(name + " piece").ShowGiant(mesh));
        return joint;
    }

    private void AddGlow(string name, Action<ModelBuilder> shape) =>
        Pieces[^1].Owner.Child(name).Show(MeshCache.Get($"{body.Name} {name}", shape), Glow, castsShadow: false);
}

/*
 * Gives a PersonRig the physics parts of a ragdoll in their resting state: the bodies are
 * kinematic and the colliders disabled, so the pose is left alone until they are switched over.
 * AddRagdoll works outwards from the hips, because a joint needs the body it hangs from to exist
 * first. Bone equips one joint object and returns its body, and Limb calls it twice for an arm or
 * a leg. A second call on the same rig would add a second set.
 */
namespace Clawstep.Content.Models.People;

/// <summary>Gives a person's joints the bodies, colliders and limits that <see cref="Ragdoll"/> switches.</summary>
public static class PersonRagdoll
{
    /// <summary>Masses are kept close together: the solver lets very unequal neighbours drift apart.</summary>
    private const float TrunkMass = 8,
        LimbMass = 4;

    /// <summary>Enough for a body to stop rolling within a couple of seconds.</summary>
    private const float Drag = 0.25f,
        AngularDrag = 3;

    public static void AddRagdoll(this PersonRig rig, int layer)
    {
        // The hips weigh 16, the chest 8 and the other bones 4, so joined bodies differ by four to
        // one at most, at hip and thigh.
        var hips = Bone(rig.Hips, TrunkMass * 2, new SphereCollider { Radius = 0.24f });
        var chest = Bone(
            rig.Chest,
            TrunkMass,
            new BoxCollider { Center = new(0, 0.24f, 0), Size = new(0.6f, 0.44f, 0.4f) }
        );
        Bone(rig.Head, LimbMass, new SphereCollider { Center = new(0, 0.24f, 0), Radius = 0.26f });
        rig.Chest.Add(
            new RagdollJoint
            {
                ConnectedBody = hips,
                SwingLimit = 25,
                TwistLimit = 25,
            }
        );
        rig.Head.Add(
            new RagdollJoint
            {
                ConnectedBody = chest,
                SwingLimit = 30,
                TwistLimit = 45,
            }
        );
        foreach (var side in new[] { rig.Left, rig.Right })
        {
            // Both hinges turn about the same axis, so the opposite signs fold elbow and knee
            // opposite ways. Zero is the straight limb, which keeps either from bending backwards.
            Limb(side.Arm, side.Forearm, chest, PersonMeshes.ArmLength, swing: 120, bend: (-120, 0));
            Limb(side.Thigh, side.Shin, hips, PersonMeshes.LegLength, swing: 60, bend: (0, 120));
        }

        void Limb(SceneObject upper, SceneObject lower, RigidBody trunk, float length, float swing, (float, float) bend)
        {
            var upperBody = Bone(upper, LimbMass, Rod(length));
            Bone(lower, LimbMass, Rod(length));
            upper.Add(
                new RagdollJoint
                {
                    ConnectedBody = trunk,
                    BoneAxis = Vec.Down,
                    SwingLimit = swing,
                    TwistLimit = 45,
                }
            );
            lower.Add(
                new RagdollJoint
                {
                    ConnectedBody = upperBody,
                    BoneAxis = Vec.Down,
                    HingeAxis = Vec.Right,
                    HingeRange = bend,
                }
            );
        }

        RigidBody Bone(SceneObject joint, float mass, Collider collider)
        {
            joint.Layer = layer;
            // Switched off before it is added, so that it can't push at its neighbours, which it
            // overlaps, while the person is animated.
            collider.Enabled = false;
            var body = joint.Add(
                new RigidBody
                {
                    IsKinematic = true,
                    Mass = mass,
                    Drag = Drag,
                    AngularDrag = AngularDrag,
                }
            );
            joint.Add(collider);
            return body;
        }
    }

    /// <summary>
    /// Limbs hang down from their joint, so the centre is half a length below it. The extra 0.1
    /// carries the capsule 0.05 past both ends, which makes neighbouring bones overlap at the
    /// joint.
    /// </summary>
    private static CapsuleCollider Rod(float length) =>
        new()
        {
            Center = new(0, -length / 2, 0),
            Radius = 0.12f,
            Height = length + 0.1f,
        };
}

/*
 * Paints one portrait per outfit and keeps it in Painted, so an outfit is posed on the first call
 * to Of and later calls return the same sprite. Pose stacks the body from the hips up, and Limb
 * adds the arms and legs.
 */
namespace Clawstep.Content.Screens.Upgrades;

/// <summary>Each skin standing at ease, for its card.</summary>
public static class SkinPortraits
{
    private static readonly Dictionary<Outfit, Sprite> Painted = [];

    public static Sprite Of(Outfit outfit)
    {
        if (!Painted.TryGetValue(outfit, out var portrait))
            Painted[outfit] = portrait = ModelPortrait.Paint(
                outfit.Name,
                m => Pose(m, outfit),
                new Vector2(0, 0.64f),
                3.5f
            );
        return portrait;
    }

    private static void Pose(ModelBuilder m, Outfit outfit)
    {
        using var tilted = m.At(Vector3.Zero, new Vector3(-8, 0, 0));
        using var turned = m.At(Vector3.Zero, yaw: 160);
        m.Add(outfit.Hips)
            .Mirrored(side => Limb(side, BodyRig.HipJoint, 5, outfit.Thigh, BodyRig.Thigh, 0, outfit.Shin));
        // The waist frame stays open until the method ends, so the neck below is placed relative
        // to the waist.
        using var waist = m.At(BodyRig.Waist);
        m.Add(outfit.Torso)
            .Mirrored(side => Limb(side, BodyRig.Shoulder, 28, outfit.UpperArm, BodyRig.UpperArm, -35, outfit.Forearm));
        using var neck = m.At(BodyRig.Neck);
        m.Add(outfit.Head);
    }

    private static void Limb(
        ModelBuilder m,
        Vector3 joint,
        float spread,
        Mesh upper,
        float length,
        float bend,
        Mesh lower
    )
    {
        using var root = m.At(joint, new Vector3(0, 0, spread));
        m.Add(upper);
        // The lower mesh starts length down the already spread limb, so it follows the spread;
        // arms then bend by -35 and legs by 0.
        using var middle = m.At(Vec.Down * length, new Vector3(bend, 0, 0));
        m.Add(lower);
    }
}

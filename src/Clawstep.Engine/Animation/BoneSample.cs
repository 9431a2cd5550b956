/*
 * Turns a bone's summed Euler offset into a quaternion, so that two clips' samples can be mixed
 * bone by bone.
 */
namespace Clawstep.Engine.Animation;

/// <summary>A <see cref="BoneOffset"/> in the form that blends between clips along the shortest arc.</summary>
internal readonly record struct BoneSample(Quaternion Turn, Vector3 Move, Vector3 Stretch)
{
    /// <summary>
    /// Stretch is zero, not one, because the skeleton adds it to one before scaling.
    /// </summary>
    public static readonly BoneSample Rest = new(Quaternion.Identity, Vector3.Zero, Vector3.Zero);

    public static BoneSample From(BoneOffset offset) =>
        new(Rot.Euler(offset.Turn.X, offset.Turn.Y, offset.Turn.Z), offset.Move, offset.Stretch);

    /// <summary>
    /// From 1 upwards the target comes back exactly, without rounding.
    /// </summary>
    public static BoneSample Blend(BoneSample from, BoneSample to, float share) =>
        share >= 1f
            ? to
            : new(
                Quaternion.Lerp(from.Turn, to.Turn, share),
                Vector3.Lerp(from.Move, to.Move, share),
                Vector3.Lerp(from.Stretch, to.Stretch, share)
            );
}

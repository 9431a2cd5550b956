namespace Clawstep.Engine.Cameras;

/// <summary>What a virtual camera asks of the real one. The field of view is vertical, in degrees.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Blend(CameraPose from, CameraPose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            WithoutRoll(Quaternion.Slerp(from.Rotation, to.Rotation, t)),
            float.Lerp(from.FieldOfView, to.FieldOfView, t)
        );

    /// <summary>Keeps the horizon level, which a turn between two tilted views does not by itself.</summary>
    private static Quaternion WithoutRoll(Quaternion rotation)
    {
        Vector3 forward = rotation.Rotate(Vec.Forward);
        return MathF.Abs(forward.Y) > 0.999f ? rotation : Rot.LookRotation(forward);
    }
}

namespace Clawstep.Engine.Maths;

/// <summary>Rotation helpers. Angles are degrees; <c>a * b</c> applies b first, then a.</summary>
public static class Rot
{
    private const float SameDot = 0.999999f;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>Of unit length; an all-zero quaternion counts as no rotation.</summary>
    public static Quaternion Normalized(Quaternion rotation)
    {
        float squared = rotation.LengthSquared();
        if (MathF.Abs(squared - 1) < 1e-6f)
            return rotation;
        return squared < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);
    }

    /// <summary>Applied z, x, y. A positive y turns right and a positive x looks down.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle in 0..360. Looking straight up or down, all of the turn is put into y.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var (right, up, forward) = (rotation.Rotate(Vec.Right), rotation.Rotate(Vec.Up), rotation.Rotate(Vec.Forward));
        float level = forward.Flat().Length();
        float x = MathF.Atan2(-forward.Y, level);
        return level < 1e-4f
            ? new Vector3(Wrap(x), Wrap(MathF.Atan2(-right.Z, right.X)), 0)
            : new Vector3(Wrap(x), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(MathF.Atan2(right.Y, up.Y)));

        // Rounding noise just below 0 must not read as 360.
        static float Wrap(float radians) =>
            radians < -1e-5f ? radians * Scalar.RadToDeg + 360 : Math.Max(0, radians * Scalar.RadToDeg);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.IsZero()
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegToRad);

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vec.Up);

    /// <summary>Turns +z to <paramref name="forward"/> with +y as near <paramref name="up"/> as can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vec.Forward, z);
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Normalized(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn between two directions; none if either is zero.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized(), to.Normalized());
        float dot = Vector3.Dot(a, b);
        return dot < -SameDot
            ? AngleAxis(180, Vec.Perpendicular(a))
            : Normalized(new Quaternion(Vector3.Cross(a, b), 1 + dot));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        float dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > SameDot ? 0 : 2 * MathF.Acos(dot) * Scalar.RadToDeg;
    }

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Normalized(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    /// <summary>Cheaper than <see cref="Slerp"/>, and not of even speed.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(t));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle == 0 ? to : Slerp(from, to, maxDegrees / angle);
    }
}

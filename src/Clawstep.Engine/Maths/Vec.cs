namespace Clawstep.Engine.Maths;

/// <summary>Vector helpers for the left-handed world. Angles are degrees.</summary>
public static class Vec
{
    private const float ZeroLength = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;

    public static bool IsZero(this Vector3 v) => v.LengthSquared() < ZeroLength * ZeroLength;

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    /// <summary>The unit vector, or zero where there is no direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.IsZero() ? Vector3.Zero : v / v.Length();

    public static Vector2 Normalized(this Vector2 v) => v.Length() < ZeroLength ? Vector2.Zero : v / v.Length();

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    public static Vector3 ClampLength(this Vector3 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    /// <summary>The unit vector at an angle anticlockwise from +x.</summary>
    public static Vector2 FromAngle(float degrees) =>
        new(MathF.Cos(degrees * Scalar.DegToRad), MathF.Sin(degrees * Scalar.DegToRad));

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    /// <summary>Turns the direction and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t) =>
        from.IsZero() || to.IsZero()
            ? Lerp(from, to, t)
            : Rot.Slerp(Quaternion.Identity, Rot.FromTo(from, to), t).Rotate(from.Normalized())
                * Scalar.Lerp(from.Length(), to.Length(), t);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>0..180; 0 if either has no direction.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a.IsZero() || b.IsZero() ? 0 : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadToDeg;

    /// <summary>Positive where <see cref="Rot.AngleAxis"/> about the axis turns from the first to the second.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    public static Vector3 Project(Vector3 v, Vector3 onto) =>
        onto.IsZero() ? Vector3.Zero : onto * (Vector3.Dot(v, onto) / onto.LengthSquared());

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    /// <summary>Some unit vector at a right angle to <paramref name="v"/>.</summary>
    public static Vector3 Perpendicular(Vector3 v) =>
        Vector3.Cross(MathF.Abs(v.Normalized().Y) < 0.99f ? Up : Forward, v).Normalized();

    public static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}

namespace Clawstep.Engine.Animation.Ik;

/// <summary>Lets a joint turn about one axis only, measured from the local rotation that it was created with.</summary>
public sealed class HingeLimit : Component
{
    /// <summary>The hinge's axis in the space of the joint's parent.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>The lowest angle in degrees.</summary>
    public float Min { get; set; } = -45;

    /// <summary>The highest angle in degrees.</summary>
    public float Max { get; set; } = 45;

    /// <summary>While false the joint is still a hinge, but turns through any angle.</summary>
    public bool UseLimits { get; set; } = true;

    /// <summary>The joint's local rotation at angle 0.</summary>
    public Quaternion Rest { get; private set; } = Quaternion.Identity;

    protected override void OnCreate() => Rest = Transform.LocalRotation;

    /// <summary>How far, in degrees from -180 to 180, a local rotation is turned about the axis.</summary>
    public float AngleOf(Quaternion localRotation)
    {
        Quaternion turn = localRotation * Quaternion.Conjugate(Rest);
        float sine = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Axis.Normalized());
        return Scalar.DeltaAngle(0, float.RadiansToDegrees(2 * MathF.Atan2(sine, turn.W)));
    }

    public float Clamp(float degrees) => UseLimits ? Math.Clamp(degrees, Min, Max) : degrees;

    /// <summary>The joint's local rotation at an angle in degrees.</summary>
    public Quaternion RotationAt(float degrees) => Rot.AngleAxis(degrees, Axis.Normalized()) * Rest;

    /// <summary>The allowed local rotation nearest to the given one.</summary>
    public Quaternion Constrain(Quaternion localRotation) => RotationAt(Clamp(AngleOf(localRotation)));
}

namespace Clawstep.Engine.Physics;

public enum ForceMode
{
    /// <summary>Acts for one step; divided by the mass.</summary>
    Force,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once; divided by the mass.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}

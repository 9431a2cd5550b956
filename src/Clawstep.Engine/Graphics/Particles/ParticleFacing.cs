namespace Clawstep.Engine.Graphics.Particles;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, and drawn out along its motion.</summary>
    Streak,

    /// <summary>Flat, across the system's up axis.</summary>
    Level,
}

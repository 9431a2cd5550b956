namespace Clawstep.Engine.Graphics.Particles;

/// <summary>One live particle. Position, velocity and size are in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLifetime;
    public float RemainingLifetime;

    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation;

    /// <summary>The present width.</summary>
    public float Size;

    /// <summary>The present colour.</summary>
    public Color Color;

    internal float Spin;
    internal float StartSize;
    internal Color StartColor;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => 1 - RemainingLifetime / StartLifetime;
}

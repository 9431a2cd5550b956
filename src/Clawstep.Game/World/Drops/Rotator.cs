namespace Clawstep.Game.World.Drops;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotator : Component
{
    /// <summary>Euler degrees a second.</summary>
    public required Vector3 Speed;

    protected override void OnFrame() => Transform.Rotate(Speed * GameTime.Delta);
}

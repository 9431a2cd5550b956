namespace Clawstep.Game.World.Drops;

/// <summary>Returns a pooled effect to its pool a while after each spawn.</summary>
public sealed class Despawner : Component
{
    private const float Seconds = 2;

    protected override void OnEnable() => Pool.Despawn(this, Seconds);
}

namespace Clawstep.Game.World.Drops;

/// <summary>The timer after which a used-up thing comes back. It runs on while the thing is hidden.</summary>
public sealed class Respawner : Component
{
    /// <summary>In seconds.</summary>
    public required float _duration;
    public Action? OnRespawn;

    public void StartRespawning()
    {
        Tweens.Kill(Owner);
        CallAfter(_duration, () => OnRespawn?.Invoke());
    }
}

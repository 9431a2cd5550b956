namespace Clawstep.Game.World.Zones;

/// <summary>A feature that an <see cref="Unlocker"/> on the same object switches.</summary>
public interface IAbility
{
    void ControlAbility(int lvl, bool state);
}

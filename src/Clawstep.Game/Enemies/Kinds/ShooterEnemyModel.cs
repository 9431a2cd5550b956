/*
 * Reads the pause before a shot from Stats at each call.
 */
namespace Clawstep.Game.Enemies.Kinds;

public sealed class ShooterEnemyModel : EnemyModel
{
    public float GetPauseBeforeShot() => Stats.PauseBeforeShot;
}

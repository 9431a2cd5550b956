/*
 * Shows or hides the sniper's laser line and stretches it between two points that the caller
 * gives.
 */
namespace Clawstep.Game.Enemies.Kinds;

public sealed class SniperView : EnemyView
{
    public required LineRenderer laserLine;

    public void ControlLaser(bool state) => laserLine.Owner.SetActive(state);

    public void AimOnTarget(Vector3 startPos, Vector3 targetPos)
    {
        laserLine.SetPosition(0, startPos);
        laserLine.SetPosition(1, targetPos);
    }
}

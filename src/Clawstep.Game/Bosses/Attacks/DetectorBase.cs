namespace Clawstep.Game.Bosses.Attacks;

/// <summary>The two distances between which a boss keeps its mood.</summary>
public abstract class DetectorBase : Component
{
    public float _maxDistanceToDetect;
    public float _minDistanceToDetect;

    protected bool IsPlayerNear => Transform.DistanceToPlayer() < _minDistanceToDetect;
    protected bool IsPlayerFar => Transform.DistanceToPlayer() > _maxDistanceToDetect;
}

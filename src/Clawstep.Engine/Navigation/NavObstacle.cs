namespace Clawstep.Engine.Navigation;

/// <summary>
/// Cuts its box out of the walkable surface while enabled. For things with a rigid body, such as a parked prop:
/// a collider with no body blocks the way by itself.
/// </summary>
public sealed class NavObstacle : NavVolume;

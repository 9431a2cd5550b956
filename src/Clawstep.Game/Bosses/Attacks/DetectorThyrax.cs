/*
 * Reports danger below the minimum distance, safety above the maximum, and neither in between.
 */
namespace Clawstep.Game.Bosses.Attacks;

/// <summary>Goes by distance alone.</summary>
public sealed class DetectorThyrax : DetectorBase, IDetector
{
    public bool IsInDanger() => IsPlayerNear;

    public bool IsInSafe() => IsPlayerFar;
}

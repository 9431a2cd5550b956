/*
 * Tracks the player through the walk area's enter and exit events, and counts a player outside it
 * as safe at whatever distance.
 */
namespace Clawstep.Game.Bosses.Attacks;

/// <summary>Minds only a player who is inside the boss's walk area.</summary>
public sealed class DetectorScoria : DetectorBase, IDetector
{
    public bool IsPlayerIn;

    public TriggerDetector? WalkAreaTriggerDetector { get; set; }

    public bool IsInDanger() => IsPlayerNear && IsPlayerIn;

    public bool IsInSafe() => IsPlayerFar || !IsPlayerIn;

    protected override void OnStart()
    {
        // Only the player's exit can clear the flag; anything else that leaves keeps it as it was.
        WalkAreaTriggerDetector?.OnExit += other => IsPlayerIn &= other.Tag != "Player";
        WalkAreaTriggerDetector?.OnEnterCollider += other => IsPlayerIn |= other.Owner.Tag == "Player";
    }
}

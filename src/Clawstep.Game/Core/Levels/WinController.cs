/*
 * Tests one resource count at a time against the level's targets and logs a win when no condition
 * fails.
 */
namespace Clawstep.Game.Core.Levels;

/// <summary>Checks counts of bag resources against a level's targets.</summary>
public sealed class WinController : Component
{
    public List<WinCondition> WinConditions = [];

    public void CheckWinCondition(ResourceTypeEnum resourceType, int resourceCount)
    {
        // Only conditions of the given type are compared, and the count must match exactly: 6 does
        // not meet a target of 5.
        if (
            WinConditions.TrueForAll(condition =>
                condition.ResourceType != resourceType || condition.Count == resourceCount
            )
        )
            Win();
    }

    public void Win() => Log.Info("Win");

    public sealed record WinCondition(ResourceTypeEnum ResourceType, int Count);
}

namespace Clawstep.Game.Core.Saving;

/// <summary>Clears a loaded save of what the game cannot have written, before anything reckons with them.</summary>
public static class SaveRepair
{
    /// <summary>Beyond any play, and low enough for a count to be added to without wrapping round.</summary>
    private const int Largest = 999_999_999;

    private const int QuestsInAnArea = 4;

    public static void Run()
    {
        // Only a place can be negative: the rest are counts, levels, sizes and flags. A dropped key reads as its default.
        foreach (var (key, value) in Prefs.Snapshot().Entries)
        {
            bool isPlace =
                key
                is PrefKeys.PORTAL_SPAWN_POSITION_X
                    or PrefKeys.PORTAL_SPAWN_POSITION_Y
                    or PrefKeys.PORTAL_SPAWN_POSITION_Z;
            if (
                value.Int < 0
                || (value.Float < 0 && !isPlace)
                || float.IsNaN(value.Float)
                || MathF.Abs(value.Float) > Largest
            )
                Prefs.Delete(key);
            else if (value.Int > Largest)
                Prefs.SetInt(key, Largest);
        }
        JoinGates();
    }

    /// <summary>Gates open in order, each under two keys. With one missing, a gate would stay shut with no pad to open it.</summary>
    private static void JoinGates()
    {
        bool passed = false;
        for (var gate = PrefKeys.AbilityType.Gate4; gate >= PrefKeys.AbilityType.Gate1; gate--)
        {
            int area = gate - PrefKeys.AbilityType.Gate1 + 1;
            passed |= Prefs.GetInt(gate.Key()) > 0 || ZoneManager.IsOpen(area) || HasQuestFrom(area);
            if (!passed)
                continue;
            Prefs.SetInt(gate.Key(), 1);
            ZoneManager.SaveOpen(area - 1);
            ZoneManager.SaveOpen(area);
        }
    }

    private static bool HasQuestFrom(int area) =>
        Enumerable.Range(area * QuestsInAnArea + 1, QuestsInAnArea).Any(quest => Prefs.Has(PrefKeys.QUEST_ + quest));
}

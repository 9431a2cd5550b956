namespace Clawstep.Game.Core.Saving;

/// <summary>Clears a loaded save of numbers that the game cannot have written, before anything reckons with them.</summary>
public static class SaveRepair
{
    /// <summary>Beyond any play, and low enough for a count to be added to without wrapping round.</summary>
    private const int Largest = 999_999_999;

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
    }
}

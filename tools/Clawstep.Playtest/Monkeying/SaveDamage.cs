using System.Reflection;

namespace Clawstep.Playtest.Monkeying;

/// <summary>Spoils a save as a text editor or a bad disk might, short of making the file unreadable.</summary>
internal static class SaveDamage
{
    /// <summary>What a key may come to hold; null is a missing key.</summary>
    public static readonly PrefValue?[] Values =
    [
        null,
        .. new[] { int.MaxValue, int.MinValue, -1, 1000 }.Select(number => new PrefValue(PrefKind.Int, Int: number)),
        .. new[] { float.NaN, float.PositiveInfinity, float.MaxValue, -1000, 1e-30f }.Select(number => new PrefValue(
            PrefKind.Float,
            Float: number
        )),
        .. new[] { "", "{0}<b>\0\u00e9\n", "AQAAAID///9/AAAAAA==", "None", "9223372036854775807", "-1" }.Select(
            text => new PrefValue(PrefKind.String, Text: text)
        ),
    ];

    /// <summary>A random share of the keys, each in a random way.</summary>
    public static PrefsSnapshot Scatter(PrefsSnapshot save, Random dice)
    {
        double share = dice.NextDouble();
        return Spoil(save, _ => dice.NextDouble() < share, () => Values[dice.Next(Values.Length)]);
    }

    /// <summary>Every key in the same way, but the tutorial's: its return would hide the pages that show the damage.</summary>
    public static PrefsSnapshot Flood(PrefsSnapshot save, PrefValue? value) =>
        Spoil(save, key => !key.StartsWith(PrefKeys.CompletedTUTORIAL_STEP), () => value);

    private static PrefsSnapshot Spoil(PrefsSnapshot save, Predicate<string> isHit, Func<PrefValue?> damage)
    {
        var entries = save.Entries.ToDictionary();
        foreach (string key in entries.Keys.Union(KnownKeys()).Order(StringComparer.Ordinal).ToList())
        {
            // Without its mark the tutorial wipes the save, and all the other damage with it.
            if (key == TutorialManager.StepKey(TutorialTuning.RowThatKeepsTheSave) || !isHit(key))
                continue;
            if (damage() is { } value)
                entries[key] = value;
            else
                entries.Remove(key);
        }
        return new PrefsSnapshot(entries);
    }

    private static IEnumerable<string> KnownKeys() =>
        [
            .. typeof(PrefKeys)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => field.GetValue(null))
                .OfType<string>(),
            .. typeof(PrefKeys)
                .GetNestedTypes()
                .Concat([typeof(PlayerResources), typeof(ResourceTypeEnum)])
                .Where(type => type.IsEnum)
                .SelectMany(Enum.GetNames),
        ];
}

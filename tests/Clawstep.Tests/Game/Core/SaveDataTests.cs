/*
 * Checks saved numbers and what is derived from them: currency totals, repair of zone gates,
 * change events and upgrade values. Most cases write Prefs directly, run one operation and compare
 * what is stored or returned, so the key strings are part of what is tested.
 */
using static Clawstep.Game.Core.Saving.PrefKeys.PLAYER_UPGRADE;

namespace Clawstep.Tests.Game.Core;

public sealed class SaveDataTests : EngineTest
{
    /// <summary>
    /// The balance may go below zero, and a gain stops at int.MaxValue without wrapping. The
    /// lifetime total still counts the full 5 and ignores losses.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 25, 5)]
    [InlineData(20, -50, -30, 0)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue, 5)]
    public void OnlyGainsCountTowardsTheLifetimeTotal(int held, int change, int balance, int lifetime)
    {
        Prefs.SetInt("PLAYER_CASH", held);

        SaveData.Instance.SaveCurrency("PLAYER_CASH", change, true);

        Assert.Equal((balance, lifetime), (Prefs.GetInt("PLAYER_CASH"), Prefs.GetInt("PLAYER_CASHlifeTime")));
    }

    /// <summary>
    /// Any one of the three keys is enough to open zones 0 to 3 and set gates 1 to 3, while zone 4
    /// and gate 4 stay shut.
    /// </summary>
    [Theory]
    [InlineData("Gate3")]
    [InlineData("UNlockedArea3")]
    [InlineData("Quest_16")]
    public void ASaveThatKnowsOfOneOpenGateGetsAllBeforeItBack(string keyLeft)
    {
        Prefs.SetInt(keyLeft, 1);

        SaveRepair.Run();

        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(ZoneManager.IsOpen));
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(1, 4).Select(gate => Prefs.GetInt($"Gate{gate}")));
    }

    [Fact]
    public void ADeferredUpdateRaisesTheOverallEventFirstAndCarriesTheLatestAmount()
    {
        List<string> raised = [];
        var save = SaveData.Instance;
        save.OnResourceChangedOveral += () => raised.Add("overall");
        save.OnResourceAChanged += amount => raised.Add($"A {amount}");

        // The last argument, false, holds the events back until UpdateCurrency. The event for A
        // then carries 7, the amount saved last, although that was for B.
        save.SaveCurrency("ResourceAAvailible", 4, false);
        save.SaveCurrency("ResourceBAvailible", 7, false);
        save.UpdateCurrency("ResourceAAvailible");

        Assert.Equal(["overall", "A 7"], raised);
    }

    /// <summary>
    /// Level 2 uses the entry at index 2: 100 + 2 × 3 = 106. Level 7 is past the table and uses its
    /// last entry: 100 + 7 × 4 = 128. Negative levels count as 0, and 9999 ends at 300 where the
    /// plain sum would be 40096.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 106)]
    [InlineData(7, 128)]
    [InlineData(-4, 100)]
    [InlineData(9999, 300)]
    public void AStatisticIsItsInitialValuePlusItsLevelTimesThatLevelsEntry(int level, float value)
    {
        var table = new PlayerUpgradesSO { upgradesConfigs = [new(PLAYER_Damage, 100, 500, [1, 2, 3, 4])] };
        var values = Place(new Lab_UpgradePlayerManager { playerUpgradesSO = table });
        Prefs.SetInt("PLAYER_Damage", level);

        Assert.Equal(value, values.GetValueOfThisUpgradeTypeAtThisLevel(PLAYER_Damage));
    }
}

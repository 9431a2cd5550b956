namespace Clawstep.Game.Weapons.Rage;

/// <summary>The stored number of rage uses.</summary>
public sealed class RageModel : Component
{
    private const string CountKey = nameof(PlayerResources.rage);

    /// <summary>The key that records that the starting uses were granted.</summary>
    public string NameOfLvl = "FirstLvl";

    /// <summary>The uses granted once, on a fresh save.</summary>
    public int AllowedCount;

    public int CurrentCount;

    public void GetCurrentUsedValue()
    {
        if (Prefs.GetInt(NameOfLvl) != 0)
        {
            Load();
            return;
        }
        CurrentCount = AllowedCount;
        Save();
        Prefs.SetInt(NameOfLvl, 1);
    }

    public void Save() => Prefs.SetInt(CountKey, CurrentCount);

    public void Load() => CurrentCount = Prefs.GetInt(CountKey);

    /// <summary>Adds the amount: a negative one spends.</summary>
    public void DecreaseRageCount(int amount)
    {
        CurrentCount += amount;
        Save();
    }
}

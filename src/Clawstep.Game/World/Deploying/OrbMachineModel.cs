namespace Clawstep.Game.World.Deploying;

/// <summary>The orb's saved counter and level. Both keys are the same for every machine.</summary>
public sealed class OrbMachineModel : Component
{
    /// <summary>Added to the level for display.</summary>
    public int StartLevel = 1;

    /// <summary>Deliveries needed at each level. Past the end, the last one holds.</summary>
    public required int[] maxCapacities;
    public Action<int>? OnChangeCounter;

    private int Level;
    private int Counter;
    private bool loaded;

    public int GetCounter() => Loaded().Counter;

    /// <summary>The number of completed levels.</summary>
    public int GetLevel() => Loaded().Level;

    public int GetMaxCapacity() => maxCapacities[Math.Clamp(GetLevel(), 0, maxCapacities.Length - 1)];

    public void Load()
    {
        Counter = SaveData.Instance.GetValue(PrefKeys.MachineCounter);
        Level = SaveData.Instance.GetValue(PrefKeys.OrbMachineLvl);
        loaded = true;
    }

    public void IncreaseCounter()
    {
        SaveCounter(GetCounter() + 1);
        OnChangeCounter?.Invoke(Counter);
    }

    public void ResetCounter() => SaveCounter(0);

    public void OnComplete()
    {
        Level = GetLevel() + 1;
        SaveData.Instance.SaveValue(PrefKeys.OrbMachineLvl, Level);
        ResetCounter();
    }

    /// <summary>
    /// Counts deliveries that will never arrive as their arrival would have, level-ups included, but without the
    /// events: the scene is ending. It writes the store itself, which stays open while a scene is torn down.
    /// </summary>
    public void CountUnseen(int deliveries)
    {
        if (deliveries <= 0)
            return;
        Loaded();
        for (var i = 0; i < deliveries; i++)
        {
            Counter++;
            if (Counter < GetMaxCapacity())
                continue;
            Level++;
            Counter = 0;
        }
        Prefs.SetInt(PrefKeys.OrbMachineLvl, Level);
        Prefs.SetInt(PrefKeys.MachineCounter, Counter);
    }

    private void SaveCounter(int count) => SaveData.Instance.SaveValue(PrefKeys.MachineCounter, Counter = count);

    private OrbMachineModel Loaded()
    {
        if (!loaded)
            Load();
        return this;
    }
}

namespace Clawstep.Game.World.Backpack;

/// <summary>The bag's counts and capacity. Every change is saved at once.</summary>
public sealed class BackPackModel : Component
{
    public const string LifeTime = "LifeTime";

    /// <summary>The new count and the amount added.</summary>
    public Action<int, int>? OnUpdateBackPack;

    private readonly int[] counts = new int[ResourceKinds.All.Length];
    private bool loaded;

    public float MaxCapacity { get; private set; }
    public int CountA => Count(ResourceTypeEnum.ResourceAInBag);
    public int CountB => Count(ResourceTypeEnum.ResourceBInBag);
    public int CountC => Count(ResourceTypeEnum.ResourceCInBag);

    public int Count(ResourceTypeEnum kind) => counts[(int)kind];

    /// <summary>Only kind A takes up room.</summary>
    public bool IsFull() => MaxCapacity <= CountA;

    /// <summary>All that was ever added to the bag.</summary>
    public int GetLifteTimeResource(ResourceTypeEnum kind) => SaveData.Instance.GetValue(kind.Key() + LifeTime);

    public void LoadCapacity() =>
        MaxCapacity = Lab_UpgradePlayerManager.Instance.GetValueOfThisUpgradeTypeAtThisLevel(
            PrefKeys.PLAYER_UPGRADE.PLAYER_BACKPACK
        );

    public void LoadCounts()
    {
        foreach (var kind in ResourceKinds.All)
            counts[(int)kind] = SaveData.Instance.GetValue(kind.Key());
        loaded = true;
    }

    public void SaveCounts()
    {
        // Counts that were never read would wipe the stored ones.
        if (!loaded)
            return;
        foreach (var kind in ResourceKinds.All)
            Prefs.SetInt(kind.Key(), Count(kind));
    }

    public void ControlReourceCount(ResourceTypeEnum kind, int added)
    {
        if (added > 0)
            SaveData.Instance.SaveValue(kind.Key() + LifeTime, GetLifteTimeResource(kind) + added);
        counts[(int)kind] = Math.Max(0, Count(kind) + added);
        SaveData.Instance.SaveValue(kind.Key(), Count(kind));
        OnUpdateBackPack?.Invoke(Count(kind), added);
    }

    protected override void OnStart() => LoadCapacity();

    protected override void OnQuit() => SaveCounts();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveCounts();
    }
}

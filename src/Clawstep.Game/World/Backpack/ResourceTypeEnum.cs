namespace Clawstep.Game.World.Backpack;

/// <summary>What the bag holds. The names are stored keys.</summary>
public enum ResourceTypeEnum
{
    ResourceAInBag,
    ResourceBInBag,
    ResourceCInBag,
}

public static class ResourceKinds
{
    /// <summary>A comes first: B and C can leave a full bag only once A has.</summary>
    public static readonly ResourceTypeEnum[] All = Enum.GetValues<ResourceTypeEnum>();

    /// <summary>The key of the currency that a kind is unloaded into.</summary>
    public static string CurrencyKey(this ResourceTypeEnum kind) =>
        (PlayerResources.ResourceAAvailible + (int)kind).Key();
}

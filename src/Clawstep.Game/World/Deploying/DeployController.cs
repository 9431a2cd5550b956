namespace Clawstep.Game.World.Deploying;

/// <summary>Moves resources from the bag into their currencies. The change events wait for the icons' flights.</summary>
public sealed class DeployController : Component
{
    public required DeployModel deployModel;
    public required DeployView DeployView;
    public required BackPackController backpack;

    /// <summary>Raised with the kind and count of each unloading.</summary>
    public Action<ResourceTypeEnum, int>? OnUnloaded;

    /// <summary>The amounts that still wait for their flight.</summary>
    private readonly Dictionary<ResourceTypeEnum, int> CollectedResourceDict = [];

    public Transform? GetTarget() => deployModel.Target;

    public void AddToDict(int count, ResourceTypeEnum kind)
    {
        backpack.UpdateBag(kind, -count);
        CollectedResourceDict[kind] = count;
        SaveData.Instance.SaveCurrency(kind.CurrencyKey(), count, false);
        OnUnloaded?.Invoke(kind, count);
    }

    public void RunAnim() => DeployView.StartShowingAnimations(CollectedResourceDict);
}

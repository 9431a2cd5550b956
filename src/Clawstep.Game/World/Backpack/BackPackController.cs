/*
 * Decides what enters and leaves the bag, between the model that stores the counts and the view
 * that shows them. The view's trigger calls UpdateBag for each resource touched, which changes the
 * model, then the icon, then the bar if need be. StartGame loads the stored state and subscribes
 * to the trigger and to upgrades, so it should run once.
 */
namespace Clawstep.Game.World.Backpack;

/// <summary>The rules of the player's bag. A full bag refuses every kind.</summary>
public sealed class BackPackController : Component
{
    public required BackPackModel BackPackModel;
    public required BakpackView BackPackView;

    /// <summary>Raised after every refresh of the bar, with whether the bag is full.</summary>
    public Action<bool>? OnBackPackFull;

    public void StartGame()
    {
        BackPackView.StartGame();
        Init();
        Player.instance.UpgradesController.OnPlayerUpgraded += OnBagUpgraded;
    }

    public bool IsFull() => BackPackModel.IsFull();

    /// <summary>A name that is not a <see cref="ResourceTypeEnum"/> member's does nothing.</summary>
    public void UpdateBag(string kindName, int added)
    {
        foreach (var kind in ResourceKinds.All)
        {
            if (kind.Key() == kindName)
                UpdateBag(kind, added);
        }
    }

    public void UpdateBag(ResourceTypeEnum kind, int added)
    {
        var takesRoom = kind == ResourceTypeEnum.ResourceAInBag;
        // With 10 of kind A in a bag of 10, adding any kind is refused and so is removing B or C,
        // while A can still be taken out.
        if (!IsFull() || (takesRoom && added < 0))
        {
            BackPackModel.ControlReourceCount(kind, added);
            BackPackView.ShowKind(kind, BackPackModel.Count(kind));
        }
        // B and C do not move the bar, but offering them to a full bag refreshes it, which shows
        // again that there is no room.
        if (takesRoom || (added > 0 && IsFull()))
            RefreshBar(increasing: added > 0);
    }

    public void ResetAll()
    {
        foreach (var kind in ResourceKinds.All)
            UpdateBag(kind, -BackPackModel.Count(kind));
        BackPackModel.SaveCounts();
    }

    public void ControlBar() => RefreshBar(increasing: true);

    /// <summary>Writes the sum into the label, and returns it.</summary>
    public int ControlReourceCount(Label label, int count, int added)
    {
        label.SetNumber(count + added);
        return count + added;
    }

    private void Init()
    {
        BackPackModel.LoadCapacity();
        BackPackModel.LoadCounts();
        foreach (var kind in ResourceKinds.All)
            BackPackView.ShowKind(kind, BackPackModel.Count(kind));
        ControlBar();
    }

    private void RefreshBar(bool increasing) =>
        BackPackView.UpdateBar(BackPackModel.CountA, BackPackModel.MaxCapacity, increasing);

    private void OnBagUpgraded(PrefKeys.PLAYER_UPGRADE upgrade, int level)
    {
        if (upgrade != PrefKeys.PLAYER_UPGRADE.PLAYER_BACKPACK)
            return;
        BackPackModel.LoadCapacity();
        // Adding zero leaves the count alone and redraws the bar against the new capacity, without
        // counting as an increase.
        UpdateBag(ResourceTypeEnum.ResourceAInBag, 0);
        // Comes after the new capacity is loaded, because the trigger asks IsFull about each
        // resource that enters.
        BackPackView.ReachAgain();
    }
}

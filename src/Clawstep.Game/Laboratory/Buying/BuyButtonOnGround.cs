/*
 * Sells an ability's levels at a pad: the base class takes the payment and stores the level, and
 * Buy then refreshes the buttons on the shared updater.
 */
namespace Clawstep.Game.Laboratory.Buying;

/// <summary>A pad in the street. It needs an <see cref="IUpgradibleItem"/> beside it.</summary>
public sealed class BuyButtonOnGround : BuyBaseBtn
{
    public required PrefKeys.AbilityType AbilityType;
    public required SceneObject LockObject;
    public required SceneObject PriceBar;

    private static AllButtonsUpdater? Updater => GameFlowService.Instance.AllButtonsUpdater;

    public override void Buy()
    {
        base.Buy();
        Updater?.UpdateUI();
    }

    /// <summary>
    /// Joins the shared list, so that a refresh there reaches this pad too.
    /// </summary>
    protected override void OnStart() => Updater?.BuyBaseBtn.Add(this);

    protected override string GetPrefName() => AbilityType.Key();

    /// <summary>
    /// Hides the lock and the price bar in place of the base's "Max" label.
    /// </summary>
    protected override void OnReachMaxLevel()
    {
        LockObject.SetActive(false);
        PriceBar.SetActive(false);
    }
}

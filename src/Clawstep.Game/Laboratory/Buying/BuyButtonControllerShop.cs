/*
 * Ties each exchange button's OnBuy to a payout at the start: rage goes to the rage controller,
 * another reward to the saved balance. Both payouts then refresh the buttons in BuyBtns, since
 * what is affordable may have changed.
 */
namespace Clawstep.Game.Laboratory.Buying;

/// <summary>Pays out the shop's exchanges.</summary>
public sealed class BuyButtonControllerShop : BaseBuyButtonControllers
{
    public BuyElemansBtn[] BuyElemansBtn = [];

    public void BuyCurrency(string name, int value)
    {
        SaveData.Instance.SaveCurrency(name, value, true);
        UpdateUI();
    }

    public void BuyRage(string name, int value)
    {
        GameFlowService.Instance.RageConroller?.UpdateRage(value);
        UpdateUI();
    }

    protected override void OnStart()
    {
        foreach (var exchange in BuyElemansBtn)
            exchange.OnBuy += exchange._rewardType == PlayerResources.rage ? BuyRage : BuyCurrency;
    }
}

namespace Clawstep.Game.Laboratory.Buying;

/// <summary>Exchanges one currency for another, any number of times. Whoever listens to the purchase pays it out.</summary>
public sealed class BuyElemansBtn : BuyBaseBtn
{
    public required PlayerResources _rewardType;
    public int _price;

    public override int GetLevel() => 0;

    public override int GetMaxLevel() => 1;

    public override int GetUpgradePrice(int level) => _price;

    protected override void Reward() => OnBuy?.Invoke(_rewardType.Key(), _countOfReward);

    protected override void DeactivateButton() => button?.Interactable = false;

    protected override void ActivateButton() => button?.Interactable = true;
}

namespace Clawstep.Game.Laboratory.Buying;

/// <summary>Sells the next level of something, for a currency or for a rewarded advert.</summary>
public class BuyBaseBtn : Component
{
    private static readonly Color Unaffordable = new(1, 0, 0, 1);

    public required PlayerResources currencyType;
    public WeaponPrice? WeaponPrice;

    /// <summary>The current price; also the fixed price of a button without a table.</summary>
    public int upgradePrice;
    public int _countOfReward;

    /// <summary>The price label.</summary>
    public Label? text;
    public Label? LvlTxt;
    public Button? button;

    /// <summary>Raised at every refresh, with whether the purchase is allowed.</summary>
    public Action<bool>? OnEnableBtn;

    /// <summary>Raised once for each purchase, with a currency's name and <see cref="_countOfReward"/>.</summary>
    public Action<string, int>? OnBuy;

    public bool IsButtonEnabled { get; private set; }
    public Label? Text => text;

    private bool IsAtMaximum => GetLevel() >= GetMaxLevel();
    private bool IsAffordable => SaveData.Balance(currencyType) >= upgradePrice;

    public virtual int GetMaxLevel() => Require<IUpgradibleItem>().GetMaxLevel();

    public virtual int GetLevel() => Require<IUpgradibleItem>().GetLevel();

    public virtual int GetUpgradePrice(int level) => upgradePrice;

    public virtual void UpdateButton()
    {
        if (currencyType == PlayerResources.CurrencyAd)
        {
            ActivateButton();
            return;
        }
        upgradePrice = GetUpgradePrice(GetLevel());
        text?.SetNumber(upgradePrice);
        CheckCostForActivation();
    }

    public void CheckCostForActivation()
    {
        if (IsAtMaximum)
            OnReachMaxLevel();
        text?.Color = IsAtMaximum || IsAffordable ? Color.White : Unaffordable;
        if (IsAtMaximum || !IsAffordable)
            DeactivateButton();
        else
            ActivateButton();
    }

    /// <summary>Refused at the maximum level, and without the balance.</summary>
    public virtual void Buy()
    {
        if (IsAtMaximum)
            return;
        if (currencyType == PlayerResources.CurrencyAd)
        {
            AdControllerRewarded.Instance.ShowAd(RewardAdvert);
            return;
        }
        upgradePrice = GetUpgradePrice(GetLevel());
        if (IsAffordable)
        {
            SaveData.Instance.SaveCurrency(currencyType.Key(), -upgradePrice, true);
            Reward();
        }
        UpdateButton();
    }

    public void Disable() => text?.Text = "Max";

    protected override void OnEnable() => UpdateButton();

    /// <summary>The key of the stored level, if there is one.</summary>
    protected virtual string? GetPrefName() => null;

    protected virtual void OnReachMaxLevel() => Disable();

    protected virtual void Reward()
    {
        if (GetPrefName() is { } key)
            Prefs.SetInt(key, GetLevel() + 1);
        OnBuy?.Invoke(currencyType.Key(), _countOfReward);
    }

    protected virtual void DeactivateButton() => SetAllowed(false);

    protected virtual void ActivateButton() => SetAllowed(true);

    private void SetAllowed(bool allowed)
    {
        IsButtonEnabled = allowed;
        OnEnableBtn?.Invoke(allowed);
    }

    private void RewardAdvert()
    {
        if (IsAtMaximum)
            return;
        Reward();
        UpdateButton();
    }
}

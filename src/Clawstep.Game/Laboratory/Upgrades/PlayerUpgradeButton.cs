namespace Clawstep.Game.Laboratory.Upgrades;

/// <summary>Sells the next level of one statistic.</summary>
public sealed class PlayerUpgradeButton : Component
{
    public required PrefKeys.PLAYER_UPGRADE _upgradeType;
    public required PlayerResources currencyType;
    public required PlayerUpgradesController playerUpgradeController;

    /// <summary>The price label.</summary>
    public required Label text;
    public required Button button;
    public Label? _levelText;

    /// <summary>Raised when a purchase is asked for; for an advert, before it has been watched.</summary>
    public Action? OnUpgrade;

    private int UpgradeLevel => Lab_UpgradePlayerManager.StoredLevel(_upgradeType);

    public int GetUpgradePrice(int level) =>
        currencyType == PlayerResources.PLAYER_UPGRADE_POINT ? 4 * level + 4 : 2 * level + 1;

    public bool IsMaxUpgrade() => UpgradeLevel >= playerUpgradeController.maxUpgradeLevel;

    /// <summary>Whether the balance covers the price, at the maximum or not.</summary>
    public bool CanUpgrade() => SaveData.Balance(currencyType) >= GetUpgradePrice(UpgradeLevel);

    public void UpdateButton()
    {
        if (currencyType == PlayerResources.CurrencyAd && !IsMaxUpgrade())
        {
            ActivateButton();
            return;
        }
        text.SetNumber(GetUpgradePrice(UpgradeLevel));
        _levelText?.Text = $"Level: {UpgradeLevel}";
        CheckForActivation();
    }

    public void CheckForActivation()
    {
        if (IsMaxUpgrade())
            Disable();
        if (CanUpgrade() && !IsMaxUpgrade())
            ActivateButton();
        else
            DeactivateButton();
    }

    public void ActivateButton() => button.Interactable = true;

    public void DeactivateButton() => button.Interactable = false;

    public void Disable() => text.Text = "Max";

    public void Upgrade()
    {
        // The button may be stale: the same currency can have been spent elsewhere on the page since its refresh.
        bool byAdvert = currencyType == PlayerResources.CurrencyAd;
        if (IsMaxUpgrade() || !(byAdvert || CanUpgrade()))
        {
            UpdateButton();
            return;
        }

        ItemUsedNumberController.Instance.SendEvent($"{currencyType}Upgrade:{_upgradeType}");
        if (byAdvert)
            AdControllerRewarded.Instance.ShowAd(Grant);
        else
        {
            SaveData.Instance.SaveCurrency(currencyType.Key(), -GetUpgradePrice(UpgradeLevel), true);
            Grant();
        }
        OnUpgrade?.Invoke();
    }

    protected override void OnEnable() => UpdateButton();

    private void Grant() => playerUpgradeController.Upgrade(_upgradeType);
}

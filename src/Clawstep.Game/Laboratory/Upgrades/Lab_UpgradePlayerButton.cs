/*
 * Sells steps of a statistic for upgrade points, at a price that rises with the steps already
 * bought. UpdateButton reads the stored value, derives the price and decides whether the button is
 * on. Upgrade charges that price, stores the new value and has the buttons refreshed, as they draw
 * on the same points.
 */
namespace Clawstep.Game.Laboratory.Upgrades;

/// <summary>Sells a statistic by value, for upgrade points: it stores the value itself, as a float, and no level.</summary>
public sealed class Lab_UpgradePlayerButton : Component
{
    private const int PricePerStep = 5;

    public required PrefKeys.PLAYER_UPGRADE type;
    public required float defaultValue;
    public required float maxValue;
    public float addUpgradeValue = 1;

    /// <summary>The price label.</summary>
    public required Label text;
    public required Button button;

    /// <summary>Covers the button while it is off.</summary>
    public SceneObject? blackImg;
    public Action? OnUpgrade;

    private int upgradePrice;

    public float currentValue { get; private set; }

    private static int Points => SaveData.Balance(PlayerResources.PLAYER_UPGRADE_POINT);

    public bool IsMaxUpgrade() => currentValue >= maxValue;

    public void UpdateButton()
    {
        currentValue = Prefs.GetFloat(type.Key(), defaultValue);
        // With default 10, maximum 20 and step 2, a value of 14 has 3 of 5 steps left, so the
        // price is (5 - 3 + 1) * 5 = 15. A stored value below the default is priced as the
        // default, at 5.
        ShowPrice(
            (StepsLeftFrom(defaultValue) - StepsLeftFrom(Math.Max(defaultValue, currentValue)) + 1) * PricePerStep
        );
        // Compares the points with upgradePrice, so it must follow ShowPrice.
        CheckForActivation();
    }

    public void UpdateButtonPrice(int price)
    {
        UpdateButton();
        ShowPrice(price);
    }

    public void CheckForActivation()
    {
        if (IsMaxUpgrade())
            Disable();
        SetAllowed(Points >= upgradePrice && !IsMaxUpgrade());
    }

    public void ActivateButton() => SetAllowed(true);

    public void DeactivateButton() => SetAllowed(false);

    public void Disable() => text.Text = "No More Upgrades";

    public void Upgrade()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.Clip_Btn);
        if (Points < upgradePrice)
        {
            UiManager.Instance.Shake(button.Transform);
            UiManager.Instance.ShakeHUD_UpgradePointText();
            return;
        }

        // The last step may be a short one: 19 with step 2 and maximum 20 becomes 20.
        currentValue = Math.Min(currentValue + addUpgradeValue, maxValue);
        if (IsMaxUpgrade())
            Disable();
        // Stored before the refresh below, because UpdateButton reads the value back from Prefs.
        Prefs.SetFloat(type.Key(), currentValue);
        // The fighting walk speed is kept at half the normal one.
        if (type == PrefKeys.PLAYER_UPGRADE.PLAYER_NORMAL_WALK_SPEED)
            Prefs.SetFloat(PrefKeys.PLAYER_UPGRADE.PLAYER_FIGHT_WALK_SPEED.Key(), currentValue / 2);
        Prefs.SetInt(PrefKeys.PLAYER_UPGRADE_POINT, Points - upgradePrice);
        UiManager.Instance.UpdateHudText();
        Prefs.SetInt(PrefKeys.FIRST_UPGRADE_DONE, 1);
        DataTrackerManager.Instance.StatlogTracker?.TrackCustomEvent($"Lab:Upgrade:{type}", currentValue);

        // During the tutorial this button simply goes off after a purchase, even if points remain.
        if (TutorialManager.IsRunning)
            DeactivateButton();
        else
            Lab_UpgradePlayerManager.Instance.CheckAllButtonsActivation();
        OnUpgrade?.Invoke();
    }

    protected override void OnStart() => UpdateButton();

    /// <summary>
    /// Counts whole steps only: 5 left with step 2 gives 2. At or above the maximum it gives 0.
    /// </summary>
    private int StepsLeftFrom(float value) => (int)(Math.Max(0, maxValue - value) / addUpgradeValue);

    /// <summary>
    /// Sets the label and the price to charge together, so that they cannot differ.
    /// </summary>
    private void ShowPrice(int price) => text.SetNumber(upgradePrice = price);

    private void SetAllowed(bool allowed)
    {
        blackImg?.SetActive(!allowed);
        button.Interactable = allowed;
    }
}

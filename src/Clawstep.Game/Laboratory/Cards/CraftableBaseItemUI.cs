using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Game.Laboratory.Cards;

/// <summary>The card of a gun or shield: locked until its first level is bought, then equipped and levelled up.</summary>
public abstract class CraftableBaseItemUI : Component, IUpgradibleItem
{
    private const string FirstEquipKey = "FirstWeaponEquipped";

    public Button EquipBtn = null!;
    public CraftType weaponType;
    public int maxUpgradeLevel = Loadout.HighestLevel;
    public CraftableItemsHolder itemsHolder = null!;
    public SceneObject equippedImg = null!;
    public WeaponUpgradeButton[] upgradeButtons = [];
    public SceneObject overlayImg = null!;
    public UiImage weaponBGImg = null!;
    public CardLooks looks = null!;
    public Button BuyBtn = null!;
    public SceneObject _lockPanel = null!;
    public Action<CraftableBaseItemUI>? OnUnlocked;

    /// <summary>Raised with the level whenever the card writes its labels.</summary>
    public Action<int>? OnLevelShown;

    /// <summary>Not the same as having a level: an item forged in the laboratory is owned at level 0.</summary>
    private bool isUnlocked;

    public int GetLevel() => Math.Clamp(Prefs.GetInt(weaponType.Key()), 0, maxUpgradeLevel);

    public int GetMaxLevel() => maxUpgradeLevel;

    public void Upgrade()
    {
        if (GetLevel() >= maxUpgradeLevel)
            return;
        Prefs.SetInt(weaponType.Key(), GetLevel() + 1);
        ShowLevel();
        itemsHolder.RefreshAllCraftables();
        if (GetLevel() == 1)
            Unlock();
        RearmGun();
    }

    public void Unlock()
    {
        ShowUnlocked();
        Equip();
    }

    public virtual void Equip()
    {
        LabSounds.Click();
        Prefs.SetInt(FirstEquipKey, 1);
        ShowEquipped(true);
    }

    public void Unequip()
    {
        if (isUnlocked)
            ShowEquipped(false);
    }

    public void ControlEquipBtn(bool shown) => EquipBtn.Owner.SetActive(shown);

    public void LockPanel(bool shown) => _lockPanel.SetActive(shown);

    public void RefreshCraftableBuyButtons() => Array.ForEach(upgradeButtons, static button => button.UpdateButton());

    public void DiasbleBuyButtons() => Array.ForEach(upgradeButtons, static button => button.Disable());

    /// <summary>Only shows the stored choice: opening the page must not change what the player carries.</summary>
    protected override void OnStart()
    {
        bool equipped = Loadout.IsEquipped(weaponType);
        if (equipped || GetLevel() > 0)
        {
            ShowUnlocked();
            ShowEquipped(equipped);
        }
        else
            ShowLock(true);
        ShowLevel();
    }

    /// <summary>Makes the gun arm select the stored gun, at its stored level.</summary>
    protected static void RearmGun()
    {
        Arm_GunAction scanner = Player.instance.stepManager.ArmGunAction;

        // Selecting puts the gun away until the next target, and in a boss fight there is none: let go of this one.
        scanner.ChangeGunTarget(null);
        scanner.GetMaxValidDistance();
    }

    /// <summary>Writes the item's values at a level, and what the next one adds.</summary>
    protected abstract void ShowValues(int level);

    protected bool HasGainAt(int level) => level > 0 && level < maxUpgradeLevel;

    private void ShowLevel()
    {
        ShowValues(GetLevel());
        OnLevelShown?.Invoke(GetLevel());
    }

    private void ShowUnlocked()
    {
        isUnlocked = true;
        OnUnlocked?.Invoke(this);
        ShowLock(false);
    }

    private void ShowLock(bool locked)
    {
        ControlEquipBtn(!locked);
        LockPanel(locked);
        overlayImg.SetActive(locked);
        weaponBGImg.Color = locked ? looks.Locked : looks.Unlocked;
        BuyBtn.Enabled = true;
    }

    private void ShowEquipped(bool equipped)
    {
        EquipBtn.Interactable = !equipped;
        equippedImg.SetActive(equipped);
        weaponBGImg.Color = equipped ? looks.Equipped : looks.Unlocked;
    }
}

namespace Clawstep.Game.Core.Saving;

/// <summary>The game's view of the store. It keeps nothing itself: every read and write goes there.</summary>
public sealed class SaveData : Singleton<SaveData>
{
    private const string LifeTimeSuffix = "lifeTime";
    private const string SkinProgressKey = "New_Skin";
    private const string SkinMaxProgressKey = "New_Skin_Max";
    private const int DefaultSkinMaxProgress = 100;

    /// <summary>Raised first by every currency update.</summary>
    public Action? OnResourceChangedOveral;

    // These carry the amount of the latest change of any currency, so listeners read the balance afresh.
    public Action<int>? OnGunCurrencyChanged;
    public Action<int>? OnUpgradePointchanged;
    public Action<int>? OnCashChanged;
    public Action<int>? OnResourceAChanged;
    public Action<int>? OnResourceBChanged;

    private int changedValue;

    public static int Balance(PlayerResources currency) => Prefs.GetInt(currency.Key());

    public void SaveValue(string name, int value) => Prefs.SetInt(name, value);

    public int GetValue(string name) => Prefs.GetInt(name);

    /// <summary>Adds to a balance. Without <paramref name="InstantChange"/> the caller raises the events later.</summary>
    public void SaveCurrency(string prefName, int value, bool InstantChange)
    {
        changedValue = value;
        AddToBalance(prefName, value);
        if (InstantChange)
            UpdateCurrency(prefName);
    }

    /// <summary>The store's share of <see cref="SaveCurrency"/>, which works even while a scene is being torn down.</summary>
    public static void AddToBalance(string prefName, int value)
    {
        if (value > 0)
            AddTo(prefName + LifeTimeSuffix, value);
        AddTo(prefName, value);
    }

    public void UpdateCurrency(string prefName)
    {
        OnResourceChangedOveral?.Invoke();
        var changed = prefName switch
        {
            nameof(PlayerResources.ResourceBAvailible) => OnResourceBChanged,
            nameof(PlayerResources.ResourceAAvailible) => OnResourceAChanged,
            nameof(PlayerResources.CurrencyGun) => OnGunCurrencyChanged,
            nameof(PlayerResources.PLAYER_CASH) => OnCashChanged,
            nameof(PlayerResources.PLAYER_UPGRADE_POINT) => OnUpgradePointchanged,
            _ => null,
        };
        changed?.Invoke(changedValue);
    }

    public int GetValueLifeTime(string prefName) => Prefs.GetInt(prefName + LifeTimeSuffix);

    public int GetCoins() => Prefs.GetInt(PrefKeys.PLAYER_GEM);

    public int GetLevel() => Prefs.GetInt(PrefKeys.LEVEL);

    public void SaveLevelFinished(int levelId) => Prefs.SetInt(PrefKeys.LEVEL, levelId);

    public void SetManualLevel(int manualLoadIndex) => Prefs.SetInt(PrefKeys.LEVEL, manualLoadIndex);

    public void AddSkinProgress(int amount) => AddTo(SkinProgressKey, amount);

    public int GetSkinProgress() => Prefs.GetInt(SkinProgressKey);

    public int GetSkinMaxProgress() => Prefs.GetInt(SkinMaxProgressKey, DefaultSkinMaxProgress);

    public void SaveDeadBoss(string name) => Prefs.SetInt(name, 1);

    public int GetDeadBoss(string name) => Prefs.GetInt(name);

    public void SaveSettingState(PrefKeys.Setting setting, int state) =>
        Prefs.SetInt(PrefKeys.GetSettingPrefKey(setting), state);

    public int GetSettingState(PrefKeys.Setting setting) => Prefs.GetInt(PrefKeys.GetSettingPrefKey(setting));

    public void SaveUnlockedArea(string name) => Prefs.SetInt(name, 1);

    public int GetUnlockedArea(string name) => Prefs.GetInt(name);

    public void SavePlayTime(float time) => Prefs.SetFloat(PrefKeys.PLAYTIME, time);

    public float GetPlayTime() => Prefs.GetFloat(PrefKeys.PLAYTIME);

    public int GetLoopNum() => Prefs.GetInt(PrefKeys.LOOP);

    public void SaveLoopNum(int loopNum) => Prefs.SetInt(PrefKeys.LOOP, loopNum);

    public void SavePhoneTime(string prefName, string value) => Prefs.SetString(prefName, value);

    public string GetPhoneTime(string prefName) => Prefs.GetString(prefName);

    public void SaveNoAd() => Prefs.SetInt(PrefKeys.NO_AD, 1);

    public int GetNoAd() => Prefs.GetInt(PrefKeys.NO_AD);

    // Saturating: a huge balance must not wrap round into a debt.
    private static void AddTo(string key, int amount) =>
        Prefs.SetInt(key, int.CreateSaturating((long)Prefs.GetInt(key) + amount));
}

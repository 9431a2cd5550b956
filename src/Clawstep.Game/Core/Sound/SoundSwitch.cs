namespace Clawstep.Game.Core.Sound;

/// <summary>The player's sound setting. It is on in a fresh save, and every scene starts as it was left.</summary>
public static class SoundSwitch
{
    public static bool IsOn => Prefs.GetInt(PrefKeys.GetSettingPrefKey(PrefKeys.Setting.Sound), 1) == 1;

    public static void Set(bool on)
    {
        Prefs.SetInt(PrefKeys.SOUND_ON, on ? 1 : 0);
        SaveData.Instance.SaveSettingState(PrefKeys.Setting.Sound, on ? 1 : 0);
        Apply();
    }

    /// <summary>Brings the listener and the mixer in line with the stored setting.</summary>
    public static void Apply()
    {
        AudioListener.Paused = !IsOn;
        SceneQuery.Find<SfxManager>()?.RestrictSounds(IsOn);
    }
}

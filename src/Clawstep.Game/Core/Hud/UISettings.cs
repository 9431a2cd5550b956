namespace Clawstep.Game.Core.Hud;

/// <summary>The settings panel, which pauses the game.</summary>
public sealed class UISettings : Component
{
    public required Label soundTxt;
    public required SceneObject settingsUI;
    public Sprite? soundOnIcon;
    public Sprite? soundOffIcon;

    public bool isAudioMuted => !SoundSwitch.IsOn;

    public void OnSettingsBtnClicked()
    {
        ShowSoundState();
        settingsUI.SetActive(true);
        GameTime.Pause(this);
    }

    public void OnBackBtnClicked()
    {
        settingsUI.SetActive(false);
        GameTime.Resume(this);
    }

    public void OnSoundBtnClicked()
    {
        SoundSwitch.Set(isAudioMuted);
        ShowSoundState();
    }

    private void ShowSoundState() =>
        (soundTxt.Text, soundTxt.Icon) = isAudioMuted ? ("Sound Off", soundOffIcon) : ("Sound On", soundOnIcon);
}

namespace Clawstep.Game.Core.Hud;

/// <summary>The settings panel, which pauses the game.</summary>
public sealed class UISettings : Component
{
    public required Label soundTxt;
    public required SceneObject settingsUI;
    public Sprite? soundOnIcon;
    public Sprite? soundOffIcon;

    /// <summary>The cog that opens the panel, and the button that closes it: Esc presses whichever a finger could.</summary>
    public Button? settingsButton;
    public Button? backButton;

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

    protected override void OnFrame()
    {
        if (!Keys.Pressed(Key.Escape))
            return;
        var pressable = UiProbe.PressableButtons();
        foreach (Button? button in (ReadOnlySpan<Button?>)[backButton, settingsButton])
        {
            if (button is not null && pressable.Exists(found => found.Button == button))
            {
                button.Click();
                return;
            }
        }
    }

    private void ShowSoundState() =>
        (soundTxt.Text, soundTxt.Icon) = isAudioMuted ? ("Sound Off", soundOffIcon) : ("Sound On", soundOnIcon);
}

namespace Clawstep.Game.Core.Hud;

/// <summary>The settings panel, which pauses the game; and Esc, which goes back as a finger could, or else opens it.</summary>
public sealed class UISettings : Component
{
    public required Label soundTxt;
    public required SceneObject settingsUI;
    public Sprite? soundOnIcon;
    public Sprite? soundOffIcon;

    /// <summary>The cog that opens the panel, which Esc presses where a finger could and no way back shows.</summary>
    public Button? settingsButton;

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
        // Back to front, so the last way back is on the topmost page. A cover, such as an advert's, hides those under it.
        var pressable = UiProbe.PressableButtons();
        var back = pressable.FindLast(found => found.Button.GoesBack).Button;
        (back ?? pressable.Find(found => found.Button == settingsButton).Button)?.Click();
    }

    private void ShowSoundState() =>
        (soundTxt.Text, soundTxt.Icon) = isAudioMuted ? ("Sound Off", soundOffIcon) : ("Sound On", soundOnIcon);
}

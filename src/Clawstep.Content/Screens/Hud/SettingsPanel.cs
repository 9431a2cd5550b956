/*
 * Builds the settings page, its two buttons and the HUD button that opens it, all driven by one
 * UISettings component that lives with the services and not on the page.
 */
namespace Clawstep.Content.Screens.Hud;

internal static class SettingsPanel
{
    private const float ButtonWidth = 460;

    public static void Build(SceneObject services, UiRect buttonSlot, UiRect dialogs)
    {
        var page = dialogs.AddPage("Settings", 680, 400);
        // Made without an action, since UISettings needs this button's caption before it can offer
        // a handler; Clicked is set once both exist.
        var sound = page.Panel.AddButton("Sound", null, ButtonWidth, color: UiStyle.Plain).At(0, 42);
        var settings = services
            .Child("Settings")
            .Add(
                new UISettings
                {
                    settingsUI = page.Root,
                    soundTxt = sound.Caption,
                    soundOnIcon = Icons.SoundOn,
                    soundOffIcon = Icons.SoundOff,
                }
            );
        sound.Clicked = settings.OnSoundBtnClicked;
        var back = page.Panel.AddButton("Back", settings.OnBackBtnClicked, ButtonWidth, icon: Icons.Play).At(0, -92);
        back.GoesBack = true;
        settings.settingsButton = buttonSlot.AddIconButton("Settings", Icons.Settings, settings.OnSettingsBtnClicked);
    }
}

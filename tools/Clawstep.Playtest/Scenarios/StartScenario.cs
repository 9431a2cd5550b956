/*
 * Goes from the loader to the start panel and into a round, then checks what pausing, muting and
 * the Esc key do there. The first launch is used only up to the start of its round; the rest runs
 * on a second save, with one restart to see that the sound setting is kept. The later steps lean
 * on the state before them, above all on whether the settings are open, so their order matters.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class StartScenario : Scenario
{
    public override string Name => "start";

    public override string Summary =>
        "From the loader into the round; the settings, by the cog or Esc, pause it and keep the sound off; Esc leaves a page and the map.";

    public override void Play(Playthrough play)
    {
        play.Launch();
        play.Expect(play.Shows("Clawstep"), "the title");
        play.Picture("loader");

        play.WaitUntil("the start panel", () => play.Shows("Click to start"));
        play.WaitUntil("the black cover to go", () => !UiManager.Instance.black.IsLive, 3);
        play.Expect(play.Shows("Quest 1") && !play.CanTap("Settings"), "the first quest's name, and no HUD yet");
        play.Picture("panel");
        // "Back" shows only with the settings open, so its absence tells that Esc did not open
        // them.
        play.PressKey(Key.Escape);
        play.Expect(!play.CanTap("Back"), "Esc to do nothing where there is no cog");
        play.StartRound();
        play.Expect(!play.Shows("Click to start"), "the start panel to go");

        // An unfinished tutorial starts the save afresh, so the rest is played on one that is past it.
        play.Begin();
        play.Picture("hud");
        play.TapButton("Settings");
        var pausedAt = GameTime.Now;
        play.Wait(1);
        // The wait goes on while the game is paused, so the two times must be exactly equal.
        play.ExpectEqual(pausedAt, GameTime.Now, "the game's time behind the settings");
        play.Expect(play.Shows("Sound On") && !AudioListener.Paused, "a fresh save to be audible");
        play.TapButton("Sound");
        play.Expect(play.Shows("Sound Off") && AudioListener.Paused, "the sound to go off");
        play.Picture("settings");
        play.TapButton("Back");
        play.Expect(GameTime.Now > pausedAt, "the game to go on");

        play.Resume();
        // Checked before the settings are opened, so the silence has to come from the start itself
        // and not from the page.
        play.Expect(AudioListener.Paused, "silence after a restart");
        play.TapButton("Settings");
        play.Expect(play.Shows("Sound Off"), "the switch as it was left");
        play.TapButton("Sound");
        play.Expect(play.Shows("Sound On") && !AudioListener.Paused, "the sound to come back");

        // Esc is the cog on a desktop, and Back once the settings show.
        play.PressKey(Key.Escape);
        play.Expect(!play.CanTap("Back") && GameTime.Scale == 1, "Esc to close the settings");
        play.PressKey(Key.Escape);
        play.Expect(play.CanTap("Back") && GameTime.Scale == 0, "Esc to pause");
        play.PressKey(Key.Escape);
        play.Expect(play.CanTap("Settings") && GameTime.Scale == 1, "Esc again to go on");

        // Esc is a page's close button, and the map's, and gives back the HUD as it was.
        play.Wait(1);
        // Taken once, before either page is opened, so both pages are held to the same list.
        var hud = HudButtons();
        foreach (string opener in (string[])["Upgrades", "Map"])
        {
            play.TapButton(opener);
            play.Wait(1);
            play.Expect(!play.CanTap("Settings") && GameTime.Scale == 0, $"the {opener} button to pause the game");
            play.PressKey(Key.Escape);
            play.Wait(1);
            play.ExpectEqual(hud, HudButtons(), $"the HUD's buttons after Esc on the {opener}");
            play.Expect(GameTime.Scale == 1, $"the game to go on after Esc on the {opener}");
        }
    }

    /// <summary>
    /// Joined into one string because strings compare by content: a button missing, added or out of
    /// order after Esc makes the two differ.
    /// </summary>
    private static string HudButtons() =>
        string.Join(", ", UiProbe.PressableButtons().Select(found => found.Button.Owner.Name));
}

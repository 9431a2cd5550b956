/*
 * Opens a shipped scene past its tutorial, starts the round and presses Esc over whatever is
 * showing. The names of the buttons that can be pressed serve as a picture of the screen: equal
 * lists before and after mean that Esc restored or left alone what the player can do. Panels are
 * opened by taps at real screen points, so an opener must be within a finger's reach.
 */
namespace Clawstep.Tests.Game.Core.Hud;

/// <summary>Esc, the desktop's way back, in the shipped scenes once their round has started.</summary>
public sealed class UISettingsTests : TouchTest
{
    private static HouseAdverts Adverts => DeviceServices.Adverts;

    [Theory]
    [InlineData(SceneNames.Gameplay, "Upgrades")]
    [InlineData(SceneNames.Gameplay, "Shop")]
    [InlineData(SceneNames.Gameplay, "Daily")]
    [InlineData(SceneNames.Gameplay, "Map")]
    [InlineData(SceneNames.Laboratory, "Wardrobe")]
    [InlineData(SceneNames.Laboratory, "Crafting")]
    [InlineData(SceneNames.Laboratory, "Upgrades")]
    public void EscClosesWhatATapOpenedAndLeavesTheHudAsItWas(string scene, string opener)
    {
        Open(scene);
        var before = PressableNames();
        // The laboratory's openers float in the world and are found through the camera, while the
        // others are ordinary interface buttons.
        Tap(scene == SceneNames.Laboratory ? FloatingPoint(opener) : PointOf(opener));
        StepSeconds(1);
        // None of the earlier buttons may be pressable while the panel is open, so it must cover
        // or disable the whole HUD.
        Assert.DoesNotContain(PressableNames(), before.Contains);

        Escape();
        StepSeconds(1);
        Assert.Equal(before, PressableNames());
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void EscMakesNoChoiceOnTheReviveNorOnAnAdvertNorOnDefeated()
    {
        Open(SceneNames.Gameplay);
        var hud = PressableNames();
        Adverts.Load(AdvertFormat.Interstitial, "Paced");
        StepSeconds(1);
        Adverts.Show(AdvertFormat.Interstitial, "Paced");
        Step(2);
        Assert.True(Adverts.IsShowing);
        Escape();
        // Esc must neither end the advert nor open the settings behind it.
        Assert.Equal((true, false), (Adverts.IsShowing, SceneQuery.Find<UISettings>()!.settingsUI.ActiveSelf));
        StepSeconds(HouseAdverts.CardSeconds + 1);
        Assert.Equal(hud, PressableNames());

        // Far more damage than the player can take, so that one hit brings up the revive offer.
        Player.instance.Require<DamageController>().Damage(Vector3.Zero, 1e6f);
        StepSeconds(1);
        Escape();
        // The offer is still open and the round not lost, so Esc has counted neither as accepting
        // nor as refusing.
        Assert.Equal((true, false), (ReviveUI.Instance.isOpen, GameFlowService.Instance.gameEvents.roundIsOver));
        Tap(PointOf("Watch Ad"));
        StepSeconds(1);
        Escape();
        Assert.Equal((true, true), (Adverts.IsShowing, ReviveUI.Instance.isOpen));
        // Only an advert that has run its full time pays for the revive. The clock is then back at
        // 1 and the player can be killed a second time.
        StepSeconds(HouseAdverts.CardSeconds + 1);
        Assert.Equal((false, 1f), (ReviveUI.Instance.isOpen, GameTime.Scale));

        // Defeated has no way back but its way on.
        Player.instance.Require<DamageController>().Damage(Vector3.Zero, 1e6f);
        StepSeconds(1);
        Tap(PointOf("No thanks"));
        StepSeconds(5);
        var defeated = PressableNames();
        Assert.True(UiManager.Instance.losePanel.ActiveSelf);
        Escape();
        Assert.Equal(
            (true, false),
            (UiManager.Instance.losePanel.ActiveSelf, SceneQuery.Find<UISettings>()!.settingsUI.ActiveSelf)
        );
        Assert.Equal(defeated, PressableNames());
    }

    private static List<string> PressableNames() =>
        [.. UiProbe.PressableButtons().Select(found => found.Button.Owner.Name)];

    /// <summary>
    /// Single throws when no button or more than one has the name, so a hidden or ambiguous opener
    /// fails here and not later.
    /// </summary>
    private static Vector2 PointOf(string name) =>
        UiProbe.PressableButtons().Single(found => found.Button.Owner.Name == name).Point;

    private static Vector2 FloatingPoint(string name)
    {
        var floating = SceneQuery.FindAll<Lab_GizmoButton>().Single(button => button.Owner.Name == name);
        return Camera.Main!.WorldToScreenPoint(floating.Transform.Position).AsVector2();
    }

    private void Open(string scene)
    {
        // The tutorial must be stored as passed before Restart. The list's first scene is kept as
        // the entry and only the wanted one follows it, so the wait has to see that scene in place
        // before UiManager is used.
        TutorialScene.StoreAsPassed();
        Restart(ClawstepGame.Scenes[0], ClawstepGame.Scenes.Single(found => found.Name == scene));
        StepSeconds(2.5f);
        UiManager.Instance.OnStartButtonClicked();
        StepSeconds(2);
    }

    private void Escape()
    {
        // Press and release are both reported before a frame runs, as a very quick tap would be.
        Keys.Report(Key.Escape, true);
        Keys.Report(Key.Escape, false);
        Step(2);
    }
}

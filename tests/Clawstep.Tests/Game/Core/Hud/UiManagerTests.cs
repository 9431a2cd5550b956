/*
 * Follows the HUD through a round in a game of two scenes, a loader and a gameplay stage: labels,
 * settings, win and lose panels, revive and scene changes. Taps go through UiProbe to buttons that
 * can be pressed at that moment, and waits are chosen to fall inside or after the animations. Ui
 * and Events are looked up at each use, so after a scene change they give the new scene's objects.
 * KillPlayer starts the round itself, and tests that use it must not have started one.
 */
namespace Clawstep.Tests.Game.Core.Hud;

public sealed class UiManagerTests : TouchTest
{
    public UiManagerTests()
    {
        Restart(
            new SceneDefinition("Loader", LoaderScene.Build),
            new SceneDefinition(SceneNames.Gameplay, () => _ = new Stage(isLaboratory: false))
        );
        // Ten frames let the loader give way to the gameplay scene before a test asks for the
        // UiManager.
        Step(10);
    }

    private static UiManager Ui => UiManager.Instance;

    private static GameEvents Events => GameFlowService.Instance.gameEvents;

    /// <summary>
    /// The stored index counts from 0 and the label from 1, up to quest 20: index 19 and index 20
    /// both read "Quest 20".
    /// </summary>
    [Theory]
    [InlineData(0, "Quest 1")]
    [InlineData(19, "Quest 20")]
    [InlineData(20, "Quest 20")]
    public void TheQuestLabelCountsFromOneToTheLastQuest(int storedIndex, string expected)
    {
        Prefs.SetInt(PrefKeys.LastCollectedQuestNum, storedIndex);
        Ui.UpdateHudText();
        Assert.Equal(expected, Ui.txtLevelHUD!.Text);
    }

    [Fact]
    public void EscapePressesTheCogAndThenBackButOnlyWhenAFingerCould()
    {
        var settings = SceneQuery.Find<UISettings>()!;
        void Escape()
        {
            Keys.Report(Key.Escape, true);
            Keys.Report(Key.Escape, false);
            Step(2);
        }

        // The round has not started, so the cog is out of a finger's reach and Esc must do
        // nothing.
        Escape();
        Assert.False(settings.settingsUI.ActiveSelf);

        Ui.OnStartButtonClicked();
        Step();
        List<(bool, float)> seen = [];
        for (int press = 0; press < 3; press++)
        {
            Escape();
            seen.Add((settings.settingsUI.ActiveSelf, GameTime.Scale));
        }
        // Opening stops the clock and closing restores it. The third press shows that the cog
        // works again after a close.
        Assert.Equal([(true, 0f), (false, 1f), (true, 0f)], seen);
    }

    [Fact]
    public void ABurstOfPickupsIsCountedAndLeavesTheLabelItsSize()
    {
        // Pickups come every two frames, faster than the label's pulse can finish. The totals are
        // 30 × 2 and 30 × 1, and the scale must return to one and not grow with each overlap.
        for (var i = 0; i < 30; i++)
        {
            SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_CASH, 2, true);
            SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_GEM, 1, true);
            Step(2);
        }
        StepSeconds(0.5f);
        Assert.Equal(("60", "30"), (Ui.txtCash.Text, Ui.txtCoin.Text));
        AssertNear(Vector3.One, Ui.txtCash.Transform.LocalScale);
    }

    [Fact]
    public void TheThirdUpgradePointShowsTheLabHintOnceWithFourPulses()
    {
        var hint = LabHint.Instance.hintText!;
        SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_UPGRADE_POINT, 3, true);
        StepSeconds(5);
        Assert.Equal((true, "Go to Lab to Upgrade Player", 4), (hint.Owner.ActiveSelf, hint.Text, Ui.shadowCount));
        StepSeconds(1);
        // A fourth point comes after the hint has gone and must not bring it back.
        SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_UPGRADE_POINT, 1, true);
        Assert.False(hint.Owner.ActiveSelf);
    }

    [Fact]
    public void TheFirstQuestSendsTheLabButtonToItsCorner()
    {
        // The routine is started directly with quest number 1, and six seconds cover the flight to
        // the corner and the four pulses.
        Ui.StartRoutine(Ui.ShowLabButton(1));
        StepSeconds(6);
        AssertNear(new Vector3(240, 1015.2f, 0), Ui.btnLab.Transform.Position, 0.1f);
        Assert.Equal((1.5f, 4), (Ui.btnLab.Transform.LocalScale.X, Ui.shadowCount));
    }

    /// <summary>
    /// From 36 the skin gains 7, but from 78 it goes up by only 2 and stops at 80.
    /// </summary>
    [Theory]
    [InlineData(36, "%43")]
    [InlineData(78, "%80")]
    public void AWinCountsUpThePointsAndTheSkinAndLeadsToTheNextLevel(int skinBefore, string skinAfter)
    {
        SaveData.Instance.AddSkinProgress(skinBefore);
        SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_UPGRADE_POINT, 8, true);
        Tap(Display.Center);
        Events.EndRound(true);
        // The HUD stays up for more than a second after the win. One second later the panel has
        // replaced it and the points stand at 4, halfway to the 8 that were saved.
        StepSeconds(1.4f);
        Assert.True(Ui.hudPanel.ActiveSelf && !Ui.winPanel.ActiveSelf);
        StepSeconds(1);
        Assert.Equal((false, "4"), (Ui.hudPanel.ActiveSelf, Ui.txtWinCollectible.Text));
        StepSeconds(2);
        Assert.Equal(("8", skinAfter), (Ui.txtWinCollectible.Text, Ui.skinProgressLabel.Text));

        TapButton("Next level");
        StepSeconds(1.2f);
        // Events now belongs to the newly loaded scene, whose round waits for its own start.
        Assert.Equal((1, false), (SaveData.Instance.GetLevel(), Events.gameplayStarted));
    }

    [Fact]
    public void ExperienceIsCountedUpOverTwoSeconds()
    {
        Label NewLabel() => new SceneObject("Row").Child("Label").Add(new Label { Text = "0" });
        (Ui.txtXp, Ui.txtWinXp) = (NewLabel(), NewLabel());
        for (var i = 0; i < 4; i++)
            Ui.AddXp();
        Ui.StartRoutine(Ui.CountUpXp());
        // An even count of 4 over 2 seconds would stand at 1.5 after 0.75 seconds. The label reads
        // 2, so the value is not simply cut down to a whole number.
        StepSeconds(0.75f);
        Assert.Equal("2", Ui.txtWinXp.Text);
        StepSeconds(2);
        Assert.Equal("4", Ui.txtWinXp.Text);
    }

    [Fact]
    public void ASceneChangeDuringTheOpeningFadeStaysCovered()
    {
        // Both are taken beforehand, because the scene change replaces the UI and raises the
        // count.
        var (black, loads) = (Ui.black, SceneDirector.LoadCount);
        StepSeconds(1.5f);
        Ui.LoadScene(SceneNames.Gameplay);
        StepSeconds(0.9f);
        // The old cover is still alive and nearly opaque 0.9 seconds after the request, so the
        // change happens behind black. The load itself must follow within the next 0.2 seconds.
        Assert.True(black is { IsLive: true, Alpha: > 0.9f });
        StepSeconds(0.2f);
        Assert.Equal(loads + 1, SceneDirector.LoadCount);
    }

    /// <summary>
    /// A revive costs 50 gems, so 60 leaves 10. With 49 the gem button is disabled, and the advert
    /// leaves the gems untouched.
    /// </summary>
    [Theory]
    [InlineData(60, "Revive with gems", 10)]
    [InlineData(49, "Watch Ad", 49)]
    public void AKillingHitPausesUntilAReviveIsPaid(int gems, string choice, int gemsLeft)
    {
        SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_GEM, gems, true);
        KillPlayer();
        Assert.Equal(gems >= 50, ReviveUI.Instance.reviveWithHardCurrencyBtn!.Interactable);

        TapButton(choice);
        StepSeconds(5);
        Assert.Equal((false, 1f, true), (ReviveUI.Instance.isOpen, GameTime.Scale, Ui.hudPanel.ActiveSelf));
        // GetCoins gives the gem balance here. The AD_Revive counter is 1 in both rows, so it
        // counts a revive paid with gems as well.
        Assert.Equal((gemsLeft, 1), (SaveData.Instance.GetCoins(), Prefs.GetInt("AD_Revive")));
        Assert.False(Events.roundIsOver);
    }

    [Fact]
    public void ARefusedReviveLosesTheRoundAndOffersAnother()
    {
        KillPlayer();
        TapButton("No thanks");
        StepSeconds(0.6f);
        Assert.True(Events.roundIsOver && Ui.losePanel.ActiveSelf && !Ui.hudPanel.ActiveSelf);
        TapButton("Try again");
        StepSeconds(1.2f);
        // The retry has loaded the scene again, so both checks read a new round that waits at its
        // start panel.
        Assert.True(!Events.roundIsOver && Ui.startPanel.ActiveSelf);
    }

    [Fact]
    public void AHitAfterTheWinOffersNoRevive()
    {
        Tap(Display.Center);
        Player.instance.PlayerWin();
        Player.instance.damageController.Damage(Vector3.Zero, 1e6f);
        StepSeconds(2);
        Assert.Equal((false, true), (ReviveUI.Instance.isOpen, Ui.winPanel.ActiveSelf));
    }

    [Fact]
    public void TwoFingersCannotPayForOneReviveTwice()
    {
        SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_GEM, 60, true);
        KillPlayer();
        StepSeconds(1);
        // Both points are found before any finger goes down, because the first accepted press may
        // take the buttons away.
        Vector2[] both = [PointOf("Watch Ad"), PointOf("Revive with gems")];
        foreach (var (finger, point) in both.Index())
            Touches.Press(finger, point);
        Step();
        foreach (var (finger, point) in both.Index())
            Touches.Release(finger, point);
        StepSeconds(5);
        // All 60 gems remain and one revive is counted, so the advert was taken and the gem button
        // ignored, although both fingers went down and up in the same frames.
        Assert.Equal((60, 1), (SaveData.Instance.GetCoins(), Prefs.GetInt("AD_Revive")));
    }

    private static Vector2 PointOf(string name) =>
        UiProbe.PressableButtons().Single(found => found.Button.Owner.Name == name).Point;

    private void KillPlayer()
    {
        // A tap in the middle of the screen starts the round. The closing check makes sure that
        // the offer is open and the clock stopped before the caller goes on.
        Tap(Display.Center);
        Player.instance.Require<DamageController>().Damage(Vector3.Zero, 1e6f);
        StepSeconds(0.5f);
        Assert.Equal((true, 0f, false), (ReviveUI.Instance.isOpen, GameTime.Scale, Ui.hudPanel.ActiveSelf));
    }

    private void TapButton(string name) => Tap(PointOf(name));
}

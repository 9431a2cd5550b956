/*
 * Plays through the laboratory scene: crafting rows, the skin wardrobe, the section button's arrow
 * and the sun that takes quests. Tests write the saved values first, because Open or OpenCrafting
 * then builds the scene from them. Offer reduces a crafting row to the one thing it shows the
 * player, which is what the crafting tests compare.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Tests.Game.Laboratory;

/// <summary>In the shipped laboratory, before its round has started.</summary>
public sealed class LaboratoryTests : EngineTest
{
    /// <summary>
    /// Looked up on each access, so it follows the scene after a restart.
    /// </summary>
    private static Lab_SkingManager Wardrobe => SceneQuery.Find<Lab_SkingManager>()!;

    [Fact]
    public void EquippingReturnsTheOtherItemOfItsKindToItsButton()
    {
        // All parts are owned except one electric gun part, which gives the 2/3 below. The
        // unreadable Acid time must not block its forging.
        Array.ForEach(Enum.GetValues<CraftPart>(), part => Prefs.SetInt(part.Key(), 1));
        Prefs.Delete("Gun_Electric_2");
        Prefs.SetString("AcidCRAFT_TIME_REMAIN", "soon");
        Loadout.Equip(CraftType.Shotgun);
        var rows = OpenCrafting();

        foreach (var type in (CraftType[])[CraftType.Acid, CraftType.Shield_Big, CraftType.SMG])
        {
            rows[type].Forge();
            Step(2);
            Assert.Equal("Equip", Offer(rows[type]));
            rows[type].Equip();
        }

        // Rows come in the order of CraftType. Acid is back to Equip because SMG, equipped later,
        // is of its kind, while the shield is of another and stays equipped.
        Assert.Equal(["Forge", "Equiped", "Equip", "2/3", "Forge", "Forge", "Equiped"], rows.Values.Select(Offer));
        Assert.Equal(
            ("smg", 3, 3),
            (Prefs.GetString("GUN_NAME"), Prefs.GetInt("SHIELD_UPGRADE_LEVEL"), Prefs.GetInt("ALL_CRAFT_FORGED_COUNT"))
        );
    }

    [Fact]
    public void ACountdownIsSkippedByAnAdvert()
    {
        var now = new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
        WallClock.Source = () => now;
        foreach (string key in (string[])["Gun_SMG_1", "Gun_SMG_2", "Gun_SMG_3", "SMGCRAFT_FORGED"])
            Prefs.SetInt(key, 1);
        var row = OpenCrafting()[CraftType.SMG];
        // 3725 s is 1 h, 2 min and 5 s; with the clock held still, the label cannot drift during
        // the steps.
        row.remainTime = WallClock.UnixSeconds + 3725;
        row.UpdateCrafts();
        Step(2);
        Assert.Equal("01:02:05", Offer(row));

        row.btnAd.Click();
        StepSeconds(8);
        Assert.Equal("Equip", Offer(row));
    }

    [Fact]
    public void TheWardrobeForgetsWhatWasOnlyBrowsed()
    {
        // Out of range for the five skins, so the wardrobe falls back to skin 0, and one step back
        // wraps round to 4.
        Prefs.SetInt("LAB_SELECTED_SKIN", 99);
        Open();
        Wardrobe.PrevSkin();
        Wardrobe.OnWatchAdRewarded();
        Wardrobe.OnWatchAdRewarded();
        Assert.Equal(4, Wardrobe.selectedSkin);

        Wardrobe.Hide();
        Assert.Equal([true, false, false, false, false], Wardrobe.skins.Select(skin => skin.skin!.ActiveSelf));
        Wardrobe.PrevSkin();
        // The count restarts at 1 of 3. Had the two earlier rewards outlived Hide, this third one
        // would have completed the unlock.
        Wardrobe.OnWatchAdRewarded();
        Assert.Equal(
            (4, "Watch Ad (1/3)", false),
            (Wardrobe.selectedSkin, Wardrobe.txtAd.Text, Prefs.Has("LAB_SKIN_4"))
        );
    }

    [Fact]
    public void TheWardrobeDoesNotSellASkinThatACardSold()
    {
        // This key differs from the wardrobe's own LAB_SKIN_4, yet the skin must be offered for
        // equipping, not for unlocking.
        Prefs.SetInt("LAB_SKIN_UNLOCKED_4", 1);
        Open();
        Wardrobe.PrevSkin();
        Wardrobe.UpdateUI();

        Assert.Equal(
            (4, true, false),
            (Wardrobe.selectedSkin, Wardrobe.btnEquip.ActiveSelf, Wardrobe.unlockCanvas.ActiveSelf)
        );
    }

    [Fact]
    public void AnArrowPointsAtTheSectionButtonWhileItIsOffered()
    {
        Open();
        UiManager.Instance.OnStartButtonClicked();
        Button button = LabManager.Instance.openSectionBtn;
        UiImage arrow = button.Require<InteractableUIButton>().arrowUI;
        // Checked before the move, so that the pad is shown to be what brings the arrow up.
        Assert.False(arrow.IsLive);

        Player.instance.PlaceAt(LabPlan.WardrobePad);
        StepSeconds(1);
        Assert.True(arrow.IsLive);
        AssertNear(button.Transform.Position, arrow.Transform.Position);
        LabManager.Instance.OpenSection();
        Step();
        Assert.False(arrow.IsLive);
    }

    [Theory]
    [InlineData(true, 0.8f)]
    [InlineData(false, 0.45f)]
    public void TheSunTakesAWaitingQuestOnceTheRoundRuns(bool waiting, float size)
    {
        Prefs.SetFloat("QUEST_SUN_SIZE", 0.45f);
        if (waiting)
            Prefs.SetInt("NEW_QUEST", 1);
        Open();
        var joystick = UiManager.Instance.GetJoystick()!;
        Player.instance.PlaceAt(LabPlan.SunPad);
        StepSeconds(6);
        // Before the round starts, a waiting quest is still kept and the joystick stays hidden;
        // without one, the joystick is available at once.
        Assert.Equal((waiting, !waiting), (Prefs.Has("NEW_QUEST"), joystick.IsLive));

        UiManager.Instance.OnStartButtonClicked();
        StepSeconds(6);
        Assert.Equal(size, Prefs.GetFloat("QUEST_SUN_SIZE"), 0.001f);
        // In both cases the sun's trigger ends up gone and control is returned, so neither
        // joystick nor arms stay held.
        Assert.True(joystick.IsLive && !Prefs.Has("NEW_QUEST") && SceneQuery.Find<Lab_SunTrigger>() is null);
        Assert.DoesNotContain(Player.instance.stepManager.arm_Workers, arm => arm.manualControl);
    }

    /// <summary>
    /// Forge wins over Equip, and the state text counts only when neither button is live.
    /// </summary>
    private static string Offer(Lab_Crarft_Controller row) =>
        row.btnForge.IsLive ? "Forge"
        : row.btnEquip.IsLive ? "Equip"
        : row.txtState.Text;

    private void Open()
    {
        Restart(
            new SceneDefinition("Loader", LoaderScene.Build),
            new SceneDefinition(SceneNames.Laboratory, LaboratoryScene.Build)
        );
        // Steps enough for the loader scene to give way to the laboratory.
        Step(10);
    }

    private SortedDictionary<CraftType, Lab_Crarft_Controller> OpenCrafting()
    {
        // The clock is kept and set again around Open, so a time fixed by the test still holds
        // after the restart.
        var clock = WallClock.Source;
        Open();
        WallClock.Source = clock;
        LabManager.Instance.UpdateSection("weapons");
        LabManager.Instance.OpenSection();
        StepSeconds(1);
        // Sorted by type, so that callers can compare the rows as an ordered list.
        return new(SceneQuery.FindAll<Lab_Crarft_Controller>().ToDictionary(row => row.type));
    }
}

/*
 * Plays the tutorial in several ways and checks that each ends in the same free play with the
 * first quest open. Every run launches a save of its own, either empty and played from the first
 * row or prepared to start at a later one. Rows are worked by waiting for the current one with
 * AwaitRow and carrying it out with FollowRow, until none is left or the story turns aside. Each
 * story then passes through ExpectFreePlay, the common test that the tutorial is over and has left
 * nothing behind.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class TutorialScenario : Scenario
{
    /// <summary>
    /// These are the ids that AwaitRow reports, so they have to move with the tutorial's rows if
    /// one is added or taken out.
    /// </summary>
    private const int UnloadRow = 2;
    private const int UpgradeRow = 4;
    private const int GunRow = 5;

    public override string Name => "tutorial";

    public override string Summary =>
        "From an empty save through every row; also with restarts, skips, deaths and a player who will not be led.";

    /// <summary>
    /// Read from the save and not from the character, and true only for a stored level of exactly
    /// 1.
    /// </summary>
    private static bool HasShotgun => Prefs.GetInt(PrefKeys.CraftType.Shotgun.Key()) == 1;

    public override void Play(Playthrough play)
    {
        StraightThrough(play);
        RestartingAfterEachRow(play);
        // GunRow is the last row, so this makes six runs, skipping at rows 0 to 5.
        for (int row = 0; row <= GunRow; row++)
            Skipping(play, row);
        Dying(play, revives: true);
        Dying(play, revives: false);
        ShoppingOtherwise(play);
    }

    private static void StraightThrough(Playthrough play)
    {
        BeginAfresh(play);
        while (TutorialManager.HasRowsLeft)
        {
            int row = play.AwaitRow().id;
            // Checked in each row, as the counterpart to ExpectFreePlay, which wants the "Lab"
            // button once the tutorial is over.
            play.Expect(!play.CanTap("Lab") && SceneQuery.Find<Portal>() is null, "no way to the laboratory yet");
            (int frames, int taps) = (0, 0);
            // The first callback takes a picture at each tap, numbered from 1. The second counts
            // its calls and takes one at the 35th and the 200th, so a row that ends sooner has
            // fewer pictures.
            play.FollowRow(
                _ => play.Picture($"row{row}-tap{++taps}"),
                () =>
                {
                    if (++frames is 35 or 200)
                        play.Picture($"row{row}-frame{frames:000}");
                }
            );
            play.Note($"row {row} done");
        }
        play.Expect(HasShotgun && Player.instance.damageController.maxHealth > 300, "a gun and more health");
        // Has to come before the quest is played, because it expects the first quest not yet
        // taken.
        ExpectFreePlay(play, "played straight through");
        play.Picture("then-the-first-quest");
        play.DoActiveQuest();
    }

    private static void RestartingAfterEachRow(Playthrough play)
    {
        BeginAfresh(play);
        play.TapButton("Camera");
        play.WalkTo(CityPlan.Harbour.Start.Offset(0, 10));
        // The keys are listed after the camera tap and the walk, so that they include what this
        // short run has saved. If even one of them is gone after the restart, the save was started
        // afresh.
        List<string> keysOfAShortRun = [.. Prefs.Snapshot().Entries.Select(entry => entry.Key)];
        play.Resume();
        play.Expect(!keysOfAShortRun.TrueForAll(Prefs.Has), "a run that ended before the first fight to start afresh");
        // A gift added to the one from the run before would make 20.
        play.ExpectEqual(10, SaveData.Balance(PlayerResources.PLAYER_UPGRADE_POINT), "the gift, once");

        while (TutorialManager.HasRowsLeft)
        {
            int row = play.AwaitRow().id;
            play.FollowRow();
            play.Resume();
            // With rows left, a restart after row 2 must come back at row 3 or later. The current
            // step is read only when rows are left.
            play.Expect(!TutorialManager.HasRowsLeft || Learning.Tutorial.currentStep > row, $"row {row} to be kept");

            // The bag is often full by the end of the fight, and the row that asks for it is then over at once.
            if (Learning.Tutorial.RunningStep is StepCollectResource)
            {
                play.Wait(1);
                play.Picture("row1-after-a-restart");
            }
        }
        play.Expect(HasShotgun, "the gun");
        ExpectFreePlay(play, "restarted after each row");
    }

    private static void Skipping(Playthrough play, int row)
    {
        BeginAfresh(play);
        PlayUntil(play, row);
        play.TapButton("Skip");
        ExpectFreePlay(play, $"skipped at row {row}");
        play.TapButton("Upgrades");
        play.TapButton("Close");
        // The restart may not lower this figure, and the second ExpectFreePlay shows that the skip
        // itself was saved.
        int points = SaveData.Balance(PlayerResources.PLAYER_UPGRADE_POINT);

        play.Resume();
        play.Expect(SaveData.Balance(PlayerResources.PLAYER_UPGRADE_POINT) >= points, "the save to be kept");
        ExpectFreePlay(play, "and restarted");
    }

    /// <summary>Carries a full bag, with hardly any health, into the fire of another camp.</summary>
    private static void Dying(Playthrough play, bool revives)
    {
        play.Launch(() =>
        {
            // Starts the tutorial at the unloading row, with the 10 pieces that fill the bag
            // already in it. The health of 1 makes the first hits deadly.
            TutorialManager.SaveStepTill(UnloadRow);
            Prefs.SetInt(ResourceTypeEnum.ResourceAInBag.Key(), 10);
            Prefs.SetFloat(PrefKeys.PLAYER_UPGRADE.PLAYER_HEALTH.Key(), 1);
        });
        play.StartRound();
        EnemySpawner yard = CityPlan.Harbour.Camps[0].Spawner();
        // Walks only until the camp attacks. The player then stays in its fire until the revive
        // panel comes.
        play.WalkTo(yard.Transform.Position, until: () => yard._detector.AreEnemiesAttacking);
        play.Picture("pointers-to-a-goal-out-of-view");
        play.Expect(
            SceneQuery.Find<IndicatorDataHolder>() is not null && SceneQuery.Find<TutorialArrowUI>()!.image.Enabled,
            "both pointers to the deploy area"
        );
        play.WaitUntil("the revive panel", () => Fighting.IsOfferedRevive, 60);
        if (revives)
            play.ReviveByAdvert();
        else
        {
            play.TapButton("No thanks");
            play.TapButton("Try again");
            play.StartRound();
            play.Expect(!Earning.Bag.IsFull(), "the scrap to be lost");
        }
        // Neither way of dying may move the tutorial on or back: the unloading row has to be the
        // one waiting, with the bag kept or lost.
        play.ExpectEqual(UnloadRow, play.AwaitRow().id, "the row");
        play.FinishTutorial();
        ExpectFreePlay(play, revives ? "died and revived" : "died and lost the bag");
    }

    private static void ShoppingOtherwise(Playthrough play)
    {
        // Penniless, another statistic than the one pointed at, and once out of the page without the gun.
        play.Launch(() => TutorialManager.SaveStepTill(UpgradeRow));
        play.StartRound();
        play.TapButton("Upgrades");
        play.TapButton("Upgrade PLAYER_Damage");
        play.TapButton("Close");
        // Any statistic has to satisfy the upgrade row, so buying damage instead of health must
        // lead on to the gun.
        play.ExpectEqual(GunRow, play.AwaitRow().id, "the row");
        play.TapButton("Upgrades");
        play.TapButton("Skins");
        play.TapButton("Close");
        play.FinishTutorial();
        play.Expect(HasShotgun, "the gun, paid for by its row");
        ExpectFreePlay(play, "shopped otherwise");

        BeginAfresh(play);
        PlayUntil(play, UpgradeRow);
        play.Wait(3);
        play.TapButton("Upgrades");
        play.TapButton("Buy Shotgun");
        play.TapButton("Upgrade PLAYER_MAX_HEALTH");
        // Quits without closing the page. Both purchases must have been saved by then, and must
        // count for the last two rows although they were made in the wrong order.
        play.Resume();
        ExpectFreePlay(play, "bought the gun a row early, and quit with the page open");
    }

    private static void BeginAfresh(Playthrough play)
    {
        play.Launch();
        play.StartRound();
    }

    /// <summary>
    /// Returns with the given row waiting and not yet begun. For row 2 it carries out the rows
    /// before it; for row 0 it carries out none.
    /// </summary>
    private static void PlayUntil(Playthrough play, int row)
    {
        while (play.AwaitRow().id < row)
            play.FollowRow();
    }

    /// <summary>
    /// Also moves the player, by a push toward the first quest's target, so a caller that goes on
    /// does so from another place.
    /// </summary>
    private static void ExpectFreePlay(Playthrough play, string story)
    {
        play.Wait(3);
        play.Expect(!TutorialManager.HasRowsLeft && !TutorialManager.IsRunning, "the tutorial to be over");
        foreach (string button in (string[])["Settings", "Upgrades", "Shop", "Lab"])
            play.Expect(play.CanTap(button), $"the button \"{button}\"");
        play.Expect(
            !play.CanTap("Skip")
                && Learning.PointedButton is null
                && SceneQuery.Find<TutorialGroundArrow>() is null
                && SceneQuery.Find<MissionPanel>() is null,
            "nothing to be left of the tutorial"
        );
        play.Expect(play.Shows("Quest 1") && Questing.Next.Step == QuestStep.TakeQuest, "the first quest, open");

        Vector3 before = Walking.Here;
        play.Push(Questing.Next.Target - before, 0.6f);
        play.Expect(Vector3.Distance(before, Walking.Here) > 1, "the joystick to work");
        play.Note(story);
    }
}

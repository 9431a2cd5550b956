/*
 * Runs the tutorial manager with small tables of rows and checks which row is current, what is
 * stored and what a restart makes of it. Load restarts the game, lets the test fill the table
 * while the scene is built, and waits for the first row. From then on the tests raise the events
 * that rows listen to, such as an enemy's death, without any real enemy. Stored steps must be set
 * before Load, because the manager decides at its start whether to resume or begin afresh.
 */
using Row = Clawstep.Game.Tutorial.TutorialManager.missionData;

namespace Clawstep.Tests.Game.Tutorial;

/// <summary>The manager's table and the kinds of step, in a scene that has nothing else.</summary>
public class TutorialSequenceTests : EngineTest
{
    /// <summary>
    /// A marker in the save: if it is gone after a load, the save was reset.
    /// </summary>
    private const string Progress = "Progress";

    private static TutorialManager Manager => TutorialManager.Instance!;

    /// <summary>
    /// The safe step is row 1, and a stored count of 1 covers row 0 alone, so that run is wiped and
    /// gets the 10 points of a new game, unless the tutorial is disabled. A count of 2 resumes at
    /// row 2. A count of 3 covers the whole table, so nothing runs.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 0)]
    [InlineData(1, true, true, 0)]
    [InlineData(2, false, true, 2)]
    [InlineData(3, false, true, 0)]
    public void OnlyARunThatIsShortOfItsSafeStepStartsAfresh(int stored, bool disable, bool kept, int row)
    {
        TutorialManager.SaveStepTill(stored);
        Prefs.SetInt(Progress, 1);
        Load(manager =>
        {
            (manager.LastTutStep, manager.disable) = (1, disable);
            return [Kill(), Kill(), Kill()];
        });

        Assert.Equal((kept, row), (Prefs.Has(Progress), Manager.currentStep));
        Assert.Equal(kept ? 0 : 10, SaveData.Balance(PlayerResources.PLAYER_UPGRADE_POINT));
        Assert.Equal(!disable && stored < 3, TutorialManager.IsRunning);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASaveThatLostTheKeyOfItsSafeStepIsKeptByAnyLaterRow(int laterRow)
    {
        // Stores the key of this one row, where SaveStepTill would also have stored the rows
        // before it.
        TutorialManager.StoreStep(laterRow);
        Prefs.SetInt(Progress, 1);
        Load(_ => [Kill(), Kill(), Kill()]);

        Assert.True(Prefs.Has(Progress));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveDamagedRightAfterItsSafeStepIsNotResetFromItsBackup(bool skipped)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        Load(_ => [Kill(), Kill()]);
        Prefs.Open(folder.FullName);
        Prefs.SetInt(Progress, 1);
        // Writes a save that has the marker but not yet the safe step. If the backup were still in
        // that state after the step, restoring it would look like an unfinished run and lose the
        // marker.
        Prefs.Flush();
        if (skipped)
            Manager.Skip();
        else
            Die(EnemyType.Melee);

        // What a power cut now would leave, with the save itself lost.
        string backup = File.ReadAllText(Path.Combine(folder.FullName, "prefs.json.bak"));
        // The backup was read with Prefs still open, as a sudden stop would leave it. From here on
        // the test works from that text alone.
        Prefs.Close();
        folder.Delete(recursive: true);
        Prefs.Restore(PrefsSnapshot.FromJson(backup)!);
        Load(_ => [Kill(), Kill()]);

        Assert.True(Prefs.Has(Progress));
    }

    [Fact]
    public void RowsFollowAtOnceOrAfterHalfASecondOfRealTimeAndTheLastEndsTheTutorial()
    {
        Load(_ => [Kill(EnemyType.Giant, 2), Kill(instantly: true), Kill()]);
        // A melee death must not count for a row that waits for giants, so the text below stands
        // at 1 of 2 after the first giant.
        Die(EnemyType.Melee);
        Die(EnemyType.Giant);
        Assert.Equal("Giant1/2", Manager.RunningStep!.text);
        Die(EnemyType.Giant);
        // No frame has run since the last death: a row marked InstantStart begins within the same
        // call.
        Assert.Equal(1, Manager.RunningStep!.id);

        // Row 1 will finish without being stored, which is the 0 between the two ones at the end.
        Manager.RunningStep.CanISave = false;
        GameTime.Scale = 0;
        Die(EnemyType.Melee);
        // With the game's clock stopped, half a second must still pass in real time: no row runs
        // after 0.4 seconds, and the next one does after 0.6.
        StepSeconds(0.4f);
        Assert.Null(Manager.RunningStep);
        StepSeconds(0.2f);
        Die(EnemyType.Melee);

        Assert.False(TutorialManager.IsRunning);
        Assert.Equal([1, 0, 1], Enumerable.Range(0, 3).Select(row => Prefs.GetInt(TutorialManager.StepKey(row))));
    }

    [Fact]
    public void AResumedRunLeavesObjectsAsTheRowsAlreadyPlayedLeftThem()
    {
        SceneObject door = null!;
        TutorialManager.SaveStepTill(1);
        Load(_ =>
        {
            door = new SceneObject("Door").Inactive();
            Row[] rows = [Kill(), Kill(), Kill()];
            rows[0].Dependencies.ObjectsToActiveAtThisStep = [door];
            rows[1].Dependencies.ObjectsToDisableAfterThisStep = [door];
            return rows;
        });

        // The door was built inactive and row 0 was not played in this run, so the load itself
        // must have applied what row 0 does to it.
        Assert.True(door.ActiveSelf);
        Die(EnemyType.Melee);
        Assert.False(door.ActiveSelf);
    }

    [Fact]
    public void ARowWhoseGateIsOpenAlreadyNeverStartsAndAdvancesTheTableOnce()
    {
        SceneObject shownAtStart = null!;
        Load(_ =>
        {
            Row gate = Of(new Step_GoToUpgradeArea());
            gate.TutorialStep.Owner.Add(new UnlockingActionGetter());
            // Would be shown if the row were started, so it must still be hidden at the end.
            gate.TutorialStep.ObjectsToActive = [shownAtStart = new SceneObject("Hint").Inactive()];
            gate.Dependencies.ZoneHandler = Activator.CreateInstance<ZoneHandler>();
            gate.Dependencies.ZoneHandler.unlocked = true;
            return [gate, Kill(), Kill()];
        });
        // Long enough for a second advance to show: the table must stand at row 1, not 2.
        StepSeconds(2);

        Assert.Equal((1, false), (Manager.RunningStep!.id, shownAtStart.ActiveSelf));
    }

    [Fact]
    public void TheChestStepAdvancesOnceWhenItsChestHasGone()
    {
        SceneObject chest = null!;
        Load(_ =>
        {
            chest = new SceneObject("Chest");
            return [Of(new Step_CollectChest { indicatorIcon = Icons.Chest, arrowTarget = chest }), Kill(), Kill()];
        });
        StepSeconds(1);
        Assert.Equal(0, Manager.currentStep);
        chest.SetActive(false);
        // Leaves time for the step to notice that the chest has gone, and for a wrong second
        // advance to show.
        StepSeconds(3);

        Assert.Equal((1, 1), (Manager.currentStep, Prefs.GetInt(PrefKeys.FIRST_COLLECTABLE_CHEST)));
    }

    [Fact]
    public void TheThirdClearingEndsTheCampsRowAndAFourthDoesNothing()
    {
        EnemySpawner camp = null!;
        Load(_ =>
        {
            // The camp lies under an inactive parent, so it takes no part in the game, and the
            // test reports its clearings by hand.
            camp = CampBuilder.Build(new SceneObject("Far away").Inactive(), "Camp", new Site(default, 1), []);
            return [Of(new StepKillOtherEnemies { _enemySpawners = [camp] }), Kill(), Kill()];
        });

        int[] rows =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(_ =>
                {
                    // The same camp may count several times, as the step counts clearings and not
                    // camps.
                    camp.enemyGroup.OnLastEnemyDied!();
                    return Manager.currentStep;
                }),
        ];
        Assert.Equal([0, 0, 1, 1], rows);
    }

    [Fact]
    public void APickupAndAnOpenedPageEndTheirRowsOnceAndAHoldingRowStays()
    {
        StorePageController page = null!;
        Load(_ =>
        {
            Row opening = Of(new Step_GoToUpgradeArea());
            opening.TutorialStep.Owner.Add(new OpeningPageAction());
            opening.Dependencies.StorePageController = page = Place(
                new StorePageController { PageToOpen = new SceneObject("Page") }
            );
            return [Of(new StepCollectChest()), opening, Of(new Step_PreCollectChest()), Kill()];
        });
        // One second is more than the half second between rows, so a row is running again by the
        // time its id is read.
        int RowAfter(Action action)
        {
            action();
            StepSeconds(1);
            return Manager.RunningStep!.id;
        }
        // Stays inactive, so the references left null are not needed; Report just raises the
        // event.
        void Collect() =>
            new SceneObject("Pickup")
                .Inactive()
                .Add(new Pickup { _view = null!, CollideWithPlayerTriggerDetector = null! })
                .Report();
        void Open()
        {
            page.OnOpenBtnClicked();
            page.OnExitBtnClicked();
        }
        void Complete() => Manager.RunningStep!.OnCompleted(2);

        // Opening the page does nothing while the pickup is awaited, and a second pickup does
        // nothing while the page is. Row 2 stays through another opening and even through a
        // completion reported to it.
        Assert.Equal([0, 1, 1, 2, 2, 2], new[] { Open, Collect, Collect, Open, Open, Complete }.Select(RowAfter));
    }

    /// <summary>
    /// Raises the shared event directly; without listeners the call does nothing.
    /// </summary>
    private static void Die(EnemyType type) => EnemyGroup.OnEnemyDied?.Invoke(type);

    /// <summary>
    /// The step's object starts inactive, so the step does not run before the manager gets to its
    /// row.
    /// </summary>
    private static Row Of(TutorialStepBase step) =>
        new() { TutorialStep = new SceneObject("Row").Inactive().Add(step) };

    private static Row Kill(EnemyType type = EnemyType.Melee, int count = 1, bool instantly = false)
    {
        Row row = Of(new Step_KillFirstEnemy());
        (row.Dependencies.EnemyType, row.Dependencies.NeededCount, row.InstantStart) = (type, count, instantly);
        return row;
    }

    /// <summary>Starts the game with this table, and waits for its first row.</summary>
    private void Load(Func<TutorialManager, Row[]> table)
    {
        // The table is made inside the scene's build, so the objects it creates belong to the new
        // scene, and settings made on the manager are there before it starts.
        Restart(
            new SceneDefinition(
                "Table",
                () =>
                {
                    TutorialManager manager = Place(new TutorialManager());
                    manager.MissionData = table(manager);
                }
            )
        );
        StepSeconds(2.1f);
    }

    private sealed class Pickup : Collectable_Base
    {
        public void Report() => RaiseCollected("Cash");
    }
}

namespace Clawstep.Content.Scenes.Onboarding;

/// <summary>Gives the tutorial manager of "Gameplay" its camera, arrows, screens and rows.</summary>
public static class TutorialScene
{
    public static void Build(TutorialManager manager, Stage stage, CityCamps camps, UpgradesPage upgrades)
    {
        manager.LastTutStep = TutorialTuning.RowThatKeepsTheSave;

        // The rows are in the Harbour, and a player who has crossed the city's finish line needs none of them.
        manager.disable = Prefs.GetInt(PrefKeys.LEVEL) > 0;
        manager.upgradesBtn = upgrades.OpenButton.Owner;
        manager.WaitToShowNextMission = TutorialTuning.FlyOverRestSeconds;
        manager.CameraVistar = manager
            .Owner.Child("Tutorial camera")
            .Inactive()
            .Add(new VirtualCamera { Priority = 20, FieldOfView = CameraTuning.FieldOfView });

        var screens = new TutorialScreens(manager, stage, () => Skip(manager));
        SceneObject world = manager.Owner.Child("Tutorial world");
        TutorialArrow marker = TutorialArrows.Build(manager, world, screens.EdgeArrow);
        var walks = new WalkingRows(world, marker, stage, camps[CityPlan.TutorialCamp.Name]);
        manager.MissionData =
        [
            walks.Fight(),
            walks.Collect(),
            walks.Unload(),
            walks.Chest(),
            ShoppingRows.Upgrade(manager, upgrades, stage),
            ShoppingRows.Gun(manager, upgrades, stage),
        ];
        manager.steps = [.. manager.MissionData.Select(row => row.TutorialStep)];

        // One thing at a time: the rest of the HUD arrives with the row that needs it, or after the last.
        HudSlots slots = stage.Ui.Slots;
        SceneObject[] later = [screens.QuestBar, slots.Upgrades.Owner, slots.Shop.Owner, slots.Daily.Owner];
        manager.MissionData[0].Dependencies.ObjectsToDisableAtThisStep = later;
        manager.Owner.Add(new AfterTutorial { Shown = later, Hidden = [world, screens.SkipButton.Owner] });

        DeployPointer.Build(stage);
    }

    /// <summary>The manager of a scene without a tutorial. It never resets the store.</summary>
    public static void BuildDisabled() => new SceneObject("Tutorial").Add(new TutorialManager { disable = true });

    /// <summary>
    /// No row and no hint to buy a gun comes back after this. That hint would put the game back into the tutorial for
    /// the rest of the scene, with no row to end it.
    /// </summary>
    public static void StoreAsPassed()
    {
        Prefs.SetInt(PrefKeys.TUTORIAL_PASSED, 1);
        TutorialManager.SaveStep();
    }

    // The manager's own skip only pauses: the row would go on, and return at the next start.
    private static void Skip(TutorialManager manager)
    {
        StoreAsPassed();
        manager.Skip();
        manager.ResetCamera();
        manager.StopArrowsRoutines();
        manager.ClearArrows();
        manager.OnTutorialSection1Completed();
    }
}

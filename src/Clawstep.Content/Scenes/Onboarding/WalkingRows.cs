namespace Clawstep.Content.Scenes.Onboarding;

/// <summary>The rows that are played in the street.</summary>
internal sealed class WalkingRows(SceneObject world, TutorialArrow marker, Stage stage, EnemySpawner camp)
{
    /// <summary>From the start up the avenue to the far side of the first crossing, where the way turns to the camp.</summary>
    private const float PlateAhead = 30;

    /// <summary>From the deploy area to the chest: beside the orb, and clear of the pads.</summary>
    private static readonly Vector3 ChestOffset = new(8, 0, -8);

    /// <summary>The guards stand round it, and their scrap falls there.</summary>
    private Vector3 Camp => camp.Transform.Position;

    public TutorialManager.missionData Fight()
    {
        var step = new Step_KillFirstEnemy
        {
            Caption = "Walk up to the guards to beat them: ",
            step = "1",
            _needLockPlane = true,
            tutPlane = TutorialPlate.Build(world, CityPlan.Harbour.Start.Offset(0, PlateAhead)),
        };
        var data = new TutorialManager.Dependencies { EnemyType = EnemyType.Melee, NeededCount = TutorialTuning.Kills };
        return Row("Fight", step, data, () => Camp);
    }

    public TutorialManager.missionData Collect()
    {
        var step = new StepCollectResource();
        var data = new TutorialManager.Dependencies
        {
            OnBoardTxt = $"Beat guards and fill your bag with their {Scrap}",
            resourceType = ResourceTypeEnum.ResourceAInBag,
            NeededCount = TutorialTuning.ScrapToCollect,
        };
        TutorialManager.missionData row = Row("Collect", step, data, () => Camp);
        step.AddToCollectibles(row.CameraPoint!.Owner);

        // No fly-over: the fight is still on.
        row.CameraPoint = null;
        return row;
    }

    public TutorialManager.missionData Unload()
    {
        var data = new TutorialManager.Dependencies
        {
            OnBoardTxt = $"Guards drop {Scrap}. Carry it to the orange circle",
            PlayerResource = PlayerResources.ResourceAAvailible,
            NeededCount = TutorialTuning.ScrapToUnload,
        };

        // A death can empty the bag on the way. Unloading does too, a moment before the row hears of it.
        BackPackModel bag = stage.Player.Hub.BackPackController.BackPackModel;
        string key = data.PlayerResource.Key();
        return Row(
            "Unload",
            new BackToOrbStep(),
            data,
            () => bag.CountA + Prefs.GetInt(key) > 0 ? CityPlan.Harbour.DeployArea.Position : Camp
        );
    }

    public TutorialManager.missionData Chest()
    {
        // A chest of its own, since the camp's is often picked up in the middle of the fight.
        Vector3 place = CityPlan.Harbour.DeployArea.Position + ChestOffset;
        CollectableChest chest = CampChests.Common.InstantiateInactive(world.Transform);
        (chest.Transform.Position, chest.AvilibleItemsInChests) = (place, TutorialTuning.Chest);
        var data = new TutorialManager.Dependencies { OnBoardTxt = "Well done! Walk into the chest for your reward" };
        return Row("Chest", new StepWeapon { Chest = chest.Owner }, data, () => place);
    }

    private static string Scrap => "<color=#FF922B>scrap</color>";

    private TutorialManager.missionData Row(
        string name,
        Tutorial3dSteps step,
        TutorialManager.Dependencies data,
        Func<Vector3> where
    )
    {
        SceneObject owner = world.Child($"{name} row").Inactive();
        owner.Add(step);
        var goal = new RowGoal
        {
            Step = step,
            Where = where,
            Marker = marker,
            Cameras = stage.Cameras.Switcher._modelOfCamera,
        };
        (step.target, step.enableArrow, step.arrowColor) = (owner.Add(goal).Transform, true, Palette.Goal);
        data.TxtForAnalytics = name;
        return new()
        {
            TutorialStep = step,
            Dependencies = data,
            CameraPoint = step.target,
        };
    }
}

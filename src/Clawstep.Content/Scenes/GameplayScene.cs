namespace Clawstep.Content.Scenes;

/// <summary>The city and the arenas. Objects are created in the order in which they are built here.</summary>
public static class GameplayScene
{
    public static void Build()
    {
        // First, so that everything else reads the store after a first-run reset.
        var tutorial = new SceneObject("Tutorial").Add(new TutorialManager());

        var levels = new LevelRoots();
        var stage = new Stage(isLaboratory: false);

        CityBuilder.Build(levels.City);
        DayAndNight.Build(levels.City);

        var economy = new CityEconomy(levels.City, stage);

        CityProps.Build(levels.City);

        var camps = new CityCamps(levels.City, stage);

        CityBosses.Build(levels.City);
        ArenaLevels.Build(levels);

        CityQuests.Build(levels.City, stage, camps);

        MapScene.Build(stage);

        CityCraftParts.Build(levels.City, stage);
        var upgrades = new UpgradesPage(stage);
        ShopPage.Build(stage);
        DailyPage.Build(stage);

        TutorialScene.Build(tutorial, stage, camps, upgrades);

        DebugScene.Build(stage);
    }
}

namespace Clawstep.Tests.Game.Objectives;

/// <summary>The city with its quests, camps and bosses, and no tutorial, in a round that the test starts.</summary>
public abstract class QuestCityTest : EngineTest
{
    protected static ObjectiveManager Manager => ObjectiveManager.Instance;
    protected static Objective Active => Manager.activeObjective!;
    protected static Vector3 Here => Player.instance.Transform.Position;

    /// <summary>Loads the city with the quests before this one stored as collected.</summary>
    protected void LoadAt(int quest, bool start = true)
    {
        for (int number = 1; number < quest; number++)
        {
            Prefs.SetInt(PrefKeys.QUEST_ + number, 1);
            CompletedQuests.Add(number);
        }
        Restart(new SceneDefinition(SceneNames.Gameplay, Build));
        Step(3);
        if (start)
            UiManager.Instance.OnStartButtonClicked();
        StepSeconds(0.3f);
    }

    protected void MoveTo(Vector3 place)
    {
        Player.instance.PlaceAt(place);
        StepSeconds(0.6f);
    }

    /// <summary>Goes to a camp and kills its wave.</summary>
    protected void Clear(EnemyGroup camp)
    {
        MoveTo(camp.Transform.Position + Vec.Back * 12);
        for (int second = 0; second < 5 && camp.enemiesInGroup.Count == 0; second++)
            StepSeconds(1);
        foreach (EnemyBase enemy in camp.enemiesInGroup.ToArray())
            enemy.DamageController.ManualDamage();
        StepSeconds(0.5f);
        Assert.True(camp.lastEnemyDied);
    }

    private static void Build()
    {
        var levels = new LevelRoots();
        var stage = new Stage(isLaboratory: false);
        CityBuilder.Build(levels.City);
        DayAndNight.Build(levels.City);
        _ = new CityEconomy(levels.City, stage);
        var camps = new CityCamps(levels.City, stage);
        CityBosses.Build(levels.City);
        CityQuests.Build(levels.City, stage, camps);
        MapScene.Build(stage);
    }
}

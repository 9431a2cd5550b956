/*
 * Builds each planned camp with its scenery and roster, then adds what depends on its district:
 * zone, chests and respawn time. The camps are kept by name for the indexer, which throws on an
 * unknown one.
 */
namespace Clawstep.Content.Scenes.Camps;

/// <summary>The camps of all five districts.</summary>
public sealed class CityCamps
{
    private const float MapIconSize = 9;

    private readonly Dictionary<string, EnemySpawner> byName = [];

    public CityCamps(SceneObject city, Stage stage)
    {
        EnemyLayers.SetUpMatrix();
        EnemyEffects.AddBulletPool(stage.Services);

        var root = city.Child("Camps");
        foreach (var district in CityPlan.Districts)
        foreach (var plan in district.Camps)
        {
            CampScenery.Build(root, plan);
            var camp = byName[plan.Name] = CampBuilder.Build(root, plan.Name, plan.Site, CampRosters.Of(plan.Name));
            camp.Owner.AddMapIcon(MapIcons.Hostile, MapIconSize);
            camp.manualGenerate = CampRosters.IsAmbush(plan.Name);
            // District 1 takes the first handler. Without a zone manager, or past the end of the
            // list, there is no zone.
            camp.zone = stage.Flow.zoneManager?.zoneHandler.ElementAtOrDefault((int)district.Id - 1);
            camp._chestGenerator = CampChests.Add(camp.Owner, (int)district.Id);
            // Replaces the free camp's respawn time that CampBuilder has set.
            if (district.Quests.Exists(quest => quest.Camp == plan))
                camp.Duration_activateAgainAfter = EnemyTuning.QuestCampRespawnSeconds;
        }
    }

    /// <summary>The camp of that <see cref="CampPlan.Name"/>. Its group and detector are on the same object.</summary>
    public EnemySpawner this[string name] => byName[name];
}

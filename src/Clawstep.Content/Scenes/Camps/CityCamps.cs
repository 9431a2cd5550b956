namespace Clawstep.Content.Scenes.Camps;

/// <summary>The camps of all five districts and the stock of bullets for them.</summary>
public sealed class CityCamps
{
    private const float MapIconSize = 9;

    private readonly Dictionary<string, EnemySpawner> byName = [];

    public CityCamps(SceneObject city, Stage stage)
    {
        EnemyLayers.SetUpMatrix();
        var bullets = stage.Services.Child("Enemy bullets");
        bullets.Add(
            new EnemyBulletPool
            {
                bullet = bullets.Add(
                    new PoolManager { lastAssignedName = "EnemyBullet", template = EnemyEffects.Bullet }
                ),
            }
        );

        var root = city.Child("Camps");
        foreach (var district in CityPlan.Districts)
        foreach (var plan in district.Camps)
        {
            CampScenery.Build(root, plan);
            byName[plan.Name] = Build(root, plan, district);
        }
    }

    /// <summary>The camp of that <see cref="CampPlan.Name"/>. Its group and detector are on the same object.</summary>
    public EnemySpawner this[string name] => byName[name];

    private static EnemySpawner Build(SceneObject parent, CampPlan plan, District district)
    {
        float radius = plan.Site.Radius;
        bool servesQuest = district.Quests.Exists(quest => quest.Camp == plan);
        var camp = parent.Child(plan.Name, plan.Site.Position);
        var group = camp.Add(new EnemyGroup());
        camp.AddMapIcon(Icons.Skull, MapIconSize);
        var view = new EnemyCampView
        {
            enemyGroup = group,
            detectMaxDistance = EnemyTuning.CampShowDistance,
            _dustParticle = camp.Effect("Dust", Fx.DustRing(radius * 1.5f, 20)),
        };
        var detector = new Detector
        {
            _distanceToTrigger = radius + EnemyTuning.CampAlarmDistance,
            _distanceToIgnore = radius + EnemyTuning.CampGiveUpDistance,
            showGizmos = true,
        };
        return group.EnemySpawner = camp.Add(
            new EnemySpawner
            {
                enemyList = CampRosters.Of(plan.Name),
                range = radius * 2,
                enemyGroup = group,
                EnemyCampView = camp.Add(view),
                EnemyCampModel = camp.Add(new EnemyCampModel()),
                _detector = camp.Add(detector),
                manualGenerate = CampRosters.IsAmbush(plan.Name),
                // PENDING: zone and _chestGenerator.
                // A camp that stayed away after a restart would leave its uncollected quest locked for good.
                disableOnKill = false,
                Duration_activateAgainAfter = servesQuest
                    ? EnemyTuning.QuestCampRespawnSeconds
                    : EnemyTuning.FreeCampRespawnSeconds,
            }
        );
    }
}

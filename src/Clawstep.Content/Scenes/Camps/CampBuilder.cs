namespace Clawstep.Content.Scenes.Camps;

/// <summary>Puts the parts of one camp on one object.</summary>
public static class CampBuilder
{
    /// <param name="name">Unique, and part of a stored key.</param>
    public static EnemySpawner Build(SceneObject parent, string name, Site site, List<EnemyListClass> roster)
    {
        var camp = parent.Child(name, site.Position);
        var group = camp.Add(new EnemyGroup());
        var view = new EnemyCampView
        {
            enemyGroup = group,
            detectMaxDistance = EnemyTuning.CampShowDistance,
            _dustParticle = camp.Effect("Dust", Fx.DustRing(site.Radius * 1.5f, 20)),
        };
        var detector = new Detector
        {
            _distanceToTrigger = site.Radius + EnemyTuning.CampAlarmDistance,
            _distanceToIgnore = site.Radius + EnemyTuning.CampGiveUpDistance,
            showGizmos = true,
        };
        return group.EnemySpawner = camp.Add(
            new EnemySpawner
            {
                enemyList = roster,
                range = site.Radius * 2,
                enemyGroup = group,
                EnemyCampView = camp.Add(view),
                EnemyCampModel = camp.Add(new EnemyCampModel()),
                _detector = camp.Add(detector),
                // A camp that stayed away after a restart would leave its uncollected quest locked for good.
                disableOnKill = false,
                Duration_activateAgainAfter = EnemyTuning.FreeCampRespawnSeconds,
            }
        );
    }
}

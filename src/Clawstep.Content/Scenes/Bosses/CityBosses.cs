namespace Clawstep.Content.Scenes.Bosses;

/// <summary>A boss spawner on each boss ground. A boss shows only while the quest that is linked to its spawner is active.</summary>
public static class CityBosses
{
    /// <summary>How far beyond its ground Scoria minds the player.</summary>
    private const float WalkAreaMargin = 6;

    public static void Build(SceneObject city)
    {
        SceneObject parent = city.Child("Bosses");
        BossSpawner.BossClass kind = BossSpawner.BossClass.Quillon;
        foreach (District district in CityPlan.Districts)
        {
            if (district.BossGround is { } ground)
                AddSpawner(parent, kind++, ground);
        }
    }

    public static BossSpawner AddSpawner(SceneObject parent, BossSpawner.BossClass kind, Site ground)
    {
        SceneObject owner = parent.Child($"{kind} spawner", ground.Position);
        owner.Transform.Rotation = ground.Rotation;
        return owner.Add(
            new BossSpawner
            {
                bossType = kind,
                quillon = CityBossTemplates.Quillon,
                graveth = CityBossTemplates.Graveth,
                scoria = CityBossTemplates.Scoria,
                thyrax = CityBossTemplates.Thyrax,
                ScoriaAreaTriggerDetector = kind == BossSpawner.BossClass.Scoria ? AddWalkArea(parent, ground) : null,
            }
        );
    }

    /// <summary>Beside the spawner and not under it, since a spawner switches itself off.</summary>
    private static TriggerDetector AddWalkArea(SceneObject parent, Site ground)
    {
        SceneObject area = parent.Child("Scoria's walk area", ground.Position);
        area.AddPlayerTrigger(ground.Radius + WalkAreaMargin);
        return area.AddPlayerDetector();
    }
}

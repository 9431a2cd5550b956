namespace Clawstep.Content.Scenes.Quests;

/// <summary>The twenty quests with everything that leads to them, and the finish line after the last.</summary>
public static class CityQuests
{
    private const float GantryHeight = 6;

    /// <summary>Leaves the front to the logo that shows at night.</summary>
    private const float GantrySetback = 1.5f;

    public static void Build(SceneObject city, Stage stage, CityCamps camps)
    {
        SceneObject root = city.Child("Quests");
        int[] groupSizes = [.. CityPlan.Districts.Select(district => district.Quests.Count)];
        QuestHud.Build(stage, groupSizes[0]);
        List<Objective> objectives = [.. CityPlan.Quests.Select(plan => Quest(root, plan, stage, camps))];
        root.Add(
            new ObjectiveManager
            {
                objectives = objectives,
                groupSizes = groupSizes,
                CanReturnTo = CityPortals.CanReturnTo,
                rewards = [PickupTemplates.Cash, PickupTemplates.Health, PickupTemplates.UpgradePoint],
            }
        );

        foreach (LaserPassage passage in CityPlan.LaserPassages)
            LaserBarriers.Build(root, passage, objectives[passage.Quest - 1]);
        FallingBuildings.Build(root);

        FinishLine(root);
        root.Add(new AfterTutorial { Shown = [StreetArrows.Build(root), .. CityPortals.Build(root, stage)] });
    }

    private static Objective Quest(SceneObject root, QuestPlan plan, Stage stage, CityCamps camps)
    {
        District district = CityPlan.DistrictAt(plan.Site.Position);
        BossSpawner? boss = plan.NeedsBoss
            ? root
                .Transform.Root.Owner.GetAllInChildren<BossSpawner>(includeInactive: true)
                .Find(spawner => district.Bounds.Contains(spawner.Transform.Position))
            : null;
        Objective objective = QuestBuilder.Build(root, plan, stage.Flow.OrbMachine!, WhatOpens(plan, boss));
        objective.killEnemy = plan.Camp is not null;
        objective.enemyGroup = plan.Camp is { } camp ? camps[camp.Name].enemyGroup : null;
        objective.killBoss = plan.NeedsBoss;
        objective.boss = boss;

        // A district's first quest has none: its gate may still be shut, and the player then starts before it.
        if (plan != district.Quests[0])
            QuestBuilder.AddStartPoint(objective, district.Start.Position);
        return objective;
    }

    /// <summary>
    /// The sign over a shield. A full orb opens it; the guards of a camp quest drop the scrap for it, and a boss stands
    /// in the way of its own.
    /// </summary>
    private static string WhatOpens(QuestPlan plan, BossSpawner? boss) =>
        boss is not null ? $"Defeat {boss.bossType} and fill the orb"
        : plan.Camp is not null ? "Beat the guards and fill the orb with scrap"
        : "Fill the orb to open";

    private static void FinishLine(SceneObject root)
    {
        Site site = CityPlan.FinishLine;
        SceneObject line = root.Part(
            "Finish line",
            site.Offset(0, GantrySetback),
            QuestModels.FinishGantry(site.Radius, GantryHeight)
        );
        Canvas banner = Canvas.CreateWorld(
            "Banner",
            line.Transform,
            new Vector3(0, GantryHeight, -0.35f),
            new Vector2(1200, 200),
            facesCamera: false
        );
        banner.AddText("FINISH", 160, color: UiStyle.Ink).Bold = true;
        line.AddMapIcon(Icons.Trophy, 13);

        // As wide as the island: there is no way round it.
        line.Layer = EconomyLayers.Pickup;
        line.Add(
            new BoxCollider
            {
                Size = new Vector3(CityPlan.FinishIsland.Width, CityPlan.BorderHeight, 1),
                Center = Vec.Forward,
            }
        );
        line.Add(new ObjectiveEndGame());
        ParticleSystem cheer = line.Effect("Confetti", Fx.Confetti(Palette.Goal, Palette.Suit, 14, 120));
        line.AddPlayerDetector().OnEnterCollider += _ => cheer.Play();
    }
}

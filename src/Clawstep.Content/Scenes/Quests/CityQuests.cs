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

        QuestGuide guide = root.Add(
            new QuestGuide
            {
                Legs = [.. CityPlan.Quests.Select(plan => Leg(city, plan, camps))],
                FinishLine = FinishLine(root).Transform,
                Tokens = stage.Player.Root.GetInChildren<DeliveryTokens>(includeInactive: true)!,
                Drops = LayerMask.Of(EconomyLayers.Drop),
            }
        );
        SceneObject caption = QuestHud.AddCaption(stage, guide);
        guide.FinishLine.Owner.Require<TriggerDetector>().OnEnterCollider += _ => caption.SetActive(false);
        root.Add(
            new AfterTutorial
            {
                Shown =
                [
                    StreetArrows.Build(root),
                    CompassBuilder.Build(root, guide),
                    caption,
                    .. CityPortals.Build(root, stage),
                ],
            }
        );
    }

    private static Objective Quest(SceneObject root, QuestPlan plan, Stage stage, CityCamps camps)
    {
        District district = CityPlan.DistrictAt(plan.Site.Position);
        Objective objective = QuestBuilder.Build(root, plan, stage.Flow.OrbMachine!);
        objective.killEnemy = plan.Camp is not null;
        objective.enemyGroup = plan.Camp is { } camp ? camps[camp.Name].enemyGroup : null;
        objective.killBoss = plan.NeedsBoss;
        if (plan.NeedsBoss)
            objective.boss = root
                .Transform.Root.Owner.GetAllInChildren<BossSpawner>(includeInactive: true)
                .Find(spawner => district.Bounds.Contains(spawner.Transform.Position));

        // A district's first quest has none: its gate may still be shut, and the player then starts before it.
        if (plan != district.Quests[0])
            QuestBuilder.AddStartPoint(objective, district.Start.Position);
        return objective;
    }

    private static QuestLeg Leg(SceneObject city, QuestPlan plan, CityCamps camps)
    {
        District district = CityPlan.DistrictAt(plan.Site.Position);
        BuyButtonOnGround? gate = null;
        if (plan == district.Quests[0] && district != CityPlan.Harbour)
        {
            district = CityPlan.Districts[(int)district.Id - 1];
            PrefKeys.AbilityType ability = PrefKeys.AbilityType.Gate1 + (int)district.Id;
            gate = city.GetAllInChildren<BuyButtonOnGround>(includeInactive: true)
                .Single(pad => pad.AbilityType == ability);
        }

        // A camp is left alone until its own quest, and those without one come first.
        int QuestOf(CampPlan camp) => district.Quests.Find(quest => quest.Camp == camp)?.Number ?? 0;
        EnemySpawner[] open =
        [
            .. district
                .Camps.Where(camp => QuestOf(camp) <= plan.Number)
                .OrderBy(QuestOf)
                .Select(camp => camps[camp.Name]),
        ];
        string thing = QuestIcons.NameOf(plan.Number);
        return new QuestLeg(
            plan.Site.Position.Y > 0 ? $"Climb to the {thing} on the roof" : $"Take the {thing}",
            district.Bounds.Contains,
            district.DeployArea.Position,
            open,
            gate
        );
    }

    private static SceneObject FinishLine(SceneObject root)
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
        return line;
    }
}

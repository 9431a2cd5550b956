namespace Clawstep.Playtest.Means;

/// <summary>What lies on the way to one quest, as the city's plan shows it.</summary>
/// <param name="District">The one in which the scrap for this quest, or for its gate, is earned.</param>
/// <param name="Camps">Those that can be reached by then, to fight for scrap.</param>
/// <param name="Gate">The pad of the gate before the quest, for a district's first.</param>
internal sealed record QuestLeg(District District, EnemySpawner[] Camps, BuyButtonOnGround? Gate)
{
    public static QuestLeg Of(QuestPlan plan)
    {
        District district = CityPlan.DistrictAt(plan.Site.Position);
        BuyButtonOnGround? gate = null;
        if (plan == district.Quests[0] && district != CityPlan.Harbour)
        {
            district = CityPlan.Districts[(int)district.Id - 1];
            PrefKeys.AbilityType ability = PrefKeys.AbilityType.Gate1 + (int)district.Id;
            gate = SceneQuery
                .FindAll<BuyButtonOnGround>(includeInactive: true)
                .Single(pad => pad.AbilityType == ability);
        }

        // A camp is left alone until its own quest, and those without one come first.
        List<EnemySpawner> spawners = SceneQuery.FindAll<EnemySpawner>(includeInactive: true);
        int QuestOf(CampPlan camp) => district.Quests.Find(quest => quest.Camp == camp)?.Number ?? 0;
        EnemySpawner[] open =
        [
            .. district
                .Camps.Where(camp => QuestOf(camp) <= plan.Number)
                .OrderBy(QuestOf)
                .Select(camp => spawners.Single(spawner => spawner.Owner.Name == camp.Name)),
        ];
        return new QuestLeg(district, open, gate);
    }
}

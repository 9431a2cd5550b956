/*
 * Fights the bosses of the city's districts, each in a game begun on a save set at the quest that
 * needs that boss. Beat lets the boss land each of its attacks, kills it, collects the quest and
 * restarts once to see that the boss stays away.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class BossesScenario : Scenario
{
    private const float OutOfReach = 12;

    public override string Name => "bosses";

    public override string Summary =>
        "Is hit by each attack of the four city bosses, kills them, opens their quests and restarts.";

    /// <summary>With a boss's stage, such as --stage graveth, it fights that boss alone.</summary>
    public override void Play(Playthrough play)
    {
        District[] grounds = [.. CityPlan.Districts.Where(district => district.BossGround is not null)];
        for (int i = 0; i < grounds.Length; i++)
        {
            // The city's bosses stand in their districts in the order in which they are named.
            string name = ((BossSpawner.BossClass)i).ToString();
            if (play.Stage is null || play.Stage.Name == name.ToLowerInvariant())
                Beat(play, grounds[i], name);
        }
    }

    private static void Beat(Playthrough play, District district, string name)
    {
        // Single throws unless exactly one quest of the district needs its boss.
        int quest = district.Quests.Single(plan => plan.NeedsBoss).Number;
        play.Begin(() =>
        {
            PreparedSave.AtQuest(quest);
            // The district's Id less one is the boss number: an Id of 2 gives 1, and so upgrades
            // at level 4, from Math.Min(3 + 1, 6).
            BossWatch.PrepareStrength((int)district.Id - 1);
        });
        Objective objective = Questing.Active!;
        EnemyStateMachine boss = objective.boss!.boss!;
        play.ExpectEqual(boss, BossFighting.ShownBoss, "the boss on show");
        play.ExpectEqual(name, boss.Owner.Name, "the boss of this district");

        using (var watch = new BossWatch(play, boss, boss.Owner.Name))
        {
            // Aims for a distance of 16, which is 4 more than Suffer keeps. The result goes
            // unchecked, as Suffer carries on with the approach from wherever this ends.
            play.TryWalkTo(() => boss.Transform.Position, OutOfReach + 4, 120, meanwhile: play.StayAlive);
            play.Picture($"{boss.Owner.Name}-met");
            watch.Suffer(OutOfReach, BossWatch.AttacksOf(boss));
            watch.Win();
        }
        play.ExpectEqual(1, SaveData.Instance.GetDeadBoss(boss.Boss_Name), "the stored defeat");
        play.Expect(objective.shieldEnabled, "the quest to wait for the orb");

        // A restart before the quest is taken leaves only the stored defeat to keep the boss away.
        bool restartsFirst = play.Random.Next(2) == 0;
        if (restartsFirst)
            ExpectGoneAfterRestart(play);
        play.ExpectEqual(quest, Questing.Active!.QuestNum, "the active quest");
        play.DoActiveQuest();
        play.Note($"quest {quest} collected{(restartsFirst ? " after a restart" : "")}");
        // There is one restart for each boss, before or after the quest as the seed decides; on
        // this side the quest has been collected as well.
        if (!restartsFirst)
            ExpectGoneAfterRestart(play);
        play.Quit();
    }

    private static void ExpectGoneAfterRestart(Playthrough play)
    {
        play.Resume();
        play.Expect(BossFighting.ShownBoss is null, "the boss to be gone after a restart");
    }
}

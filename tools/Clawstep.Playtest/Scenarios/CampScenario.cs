/*
 * Fights waves at one randomly drawn camp, then tests dying, reviving and restarting. Play begins
 * a prepared save in the camp's district, clears the first wave after an alarm, and goes on
 * through further waves until the FightLog has seen all six wanted blows or the wave limit is
 * reached. The log lives only for the fights, so its checks on each frame end before the deaths
 * begin. After that the order is fixed: Revive and Restart each answer the revive panel that the
 * Die just before them leaves open.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class CampScenario : Scenario
{
    /// <summary>The arms choose their own blows, so it can take a few waves to see them all.</summary>
    private const int MostWaves = 6;

    /// <summary>The slam of a shorter drop reaches hardly farther than the arms.</summary>
    private const float LowestDrop = 8;

    private const float LongestFlight = 18;
    private const float PropReturnSeconds = 9;

    public override string Name => "camp";

    public override string Summary =>
        "Fights a camp wave after wave with every kind of blow, dies, revives and restarts.";

    public override void Play(Playthrough play)
    {
        // Only camps that pass OffersEveryBlow are drawn, because the expectations after the waves
        // demand every blow whichever camp comes up.
        List<CampPlan> choices =
        [
            .. CityPlan.Districts.SelectMany(district => district.Camps.Where(camp => OffersEveryBlow(camp, district))),
        ];
        CampPlan plan = choices[play.Random.Next(choices.Count)];
        District district = CityPlan.DistrictAt(plan.Site.Position);
        play.Begin(() => PreparedSave.InDistrict((int)district.Id));
        play.Note(plan.Name);
        EnemySpawner camp = plan.Spawner();

        using (var log = new FightLog(play, camp))
        {
            BeSeen(play, camp);
            play.Picture("alarm");
            ClearWave(play, camp, 1);
            play.Wait(1);
            play.Picture("cleared");

            string[] blows =
            [
                FightLog.Punch,
                FightLog.Throw,
                FightLog.Slam,
                FightLog.PropHit,
                FightLog.PropBack,
                FightLog.Hurt,
            ];
            // The && binds tighter than the ||, so wave 2 is fought even if wave 1 showed
            // everything, while waves 3 to 6 follow only as long as a blow is missing.
            for (int wave = 2; wave == 2 || wave <= MostWaves && !log.Saw(blows); wave++)
            {
                // Each wave is met from a roof until a slam kill is on record; after that the
                // player waits beside a prop, so that the prop blows get their chance.
                if (log.Saw(FightLog.Slam))
                    AwaitWaveBesideProp(play, plan);
                else
                    DropOnNextWave(play, plan, district);
                ClearWave(play, camp, wave);
            }
            // A spent prop comes back only after a while, perhaps when the last wave has already
            // fallen. The wait must stay inside the using block, since the log sees no frames once
            // disposed. Its result can be ignored because the loop below names each blow that is
            // missing.
            play.TryWaitUntil(() => log.Saw(blows), PropReturnSeconds);
            foreach (string blow in blows)
                play.Expect(log.Saw(blow), $"to have seen: {blow}");
        }

        Die(play);
        Revive(play);
        Die(play);
        Restart(play);
    }

    /// <summary>A punch needs a soldier who outlasts it, and a slam a roof to fly from. Ambushes need their quest.</summary>
    private static bool OffersEveryBlow(CampPlan camp, District district) =>
        !CampRosters.IsAmbush(camp.Name)
        && camp != CityPlan.TutorialCamp
        && district.Buildings.Exists(building => building.Footprint.DistanceTo(camp.Site.Position) < LongestFlight);

    private static void BeSeen(Playthrough play, EnemySpawner camp)
    {
        play.WalkTo(camp.Transform.Position, until: () => camp._detector.AreEnemiesAttacking);
        // The walk may also end at the camp without an alarm. This gives the camp 2 more seconds
        // to notice the player, and passes at once if it is attacking already.
        play.WaitUntil("the camp to attack", () => camp._detector.AreEnemiesAttacking, 2);
        play.Wait(0.4f);
    }

    private static void ClearWave(Playthrough play, EnemySpawner camp, int wave)
    {
        // A wave can be finished before this call, for instance by the landing of a drop, and is
        // then not cleared again. Comparing with the wave number presumes a count that is zero
        // when the save begins.
        if (Prefs.GetInt("KilledCapmsCount") < wave)
            play.ClearCamp(camp);
        play.Note($"wave {wave} cleared, health {Player.instance.damageController.health:0}");
        // The mark is a flag and no tally: it must still be 1 after the later waves.
        play.ExpectEqual(1, Prefs.GetInt(camp.Owner.Name + "_passed"), "the camp's mark");
        // The group's count runs on over the waves: with 5 soldiers in the enemy list, wave 3 asks
        // for at least 15.
        play.Expect(
            camp.enemyGroup.maxEnemyCount >= wave * camp.enemyList.Sum(kind => kind.count),
            $"{wave} whole waves"
        );
    }

    /// <summary>
    /// Any enemy at all counts as the new wave, so call this only when the last one is cleared, or
    /// it returns at once.
    /// </summary>
    private static void AwaitWave(Playthrough play, EnemySpawner camp) =>
        play.WaitUntil(
            "the camp to respawn",
            () => camp.NearestEnemy() is not null,
            camp.Duration_activateAgainAfter + 5
        );

    private static void AwaitWaveBesideProp(Playthrough play, CampPlan plan)
    {
        Site prop = plan.PropSpots[play.Random.Next(plan.PropSpots.Count)];
        play.WalkTo(plan.Site.Position);
        AwaitWave(play, plan.Spawner());
        play.TryWalkTo(() => prop.Position, 2, 5);
    }

    /// <summary>Waits on the nearest roof, flies out over the new wave and lets go of the stick.</summary>
    private static void DropOnNextWave(Playthrough play, CampPlan plan, District district)
    {
        EnemySpawner camp = plan.Spawner();
        BuildingPlan roof = district
            .Buildings.Where(building => building.OpenSides().Any())
            .MinBy(building => building.Footprint.DistanceTo(plan.Site.Position))!;
        play.ClimbTo(roof);
        AwaitWave(play, camp);
        // Worked out afresh on each call, so the steering follows the nearest soldier as he moves,
        // and heads for the camp itself when there is none.
        Vector3 Way() => (camp.NearestEnemy()?.Transform ?? camp.Transform).Position - Walking.Here;
        // Being near a soldier counts only once the player is well clear of the roof, or the wait
        // could end before he has jumped. Then either condition will do: 1.5 from a soldier at a
        // height of 20, or 5 away but already down at 7. The revive panel ends it too, since a
        // dead player flies nowhere.
        play.WaitUntil(
            "a flight over the soldiers",
            () =>
                Fighting.IsOfferedRevive
                || roof.Footprint.DistanceTo(Walking.Here) > Player.RideHeight + 1
                    && (Way().Flat().Length() < 2 || Walking.Here.Y < LowestDrop),
            30,
            () => play.Steer(Way())
        );
        play.LetGo();
        play.WaitUntil("the landing", () => Walking.IsInStreet || Fighting.IsOfferedRevive);
        play.Wait(0.5f);
    }

    /// <summary>Walks up to a sniper on a save with hardly any health, and stands in the line of fire.</summary>
    private static void Die(Playthrough play)
    {
        // Each death begins its own save, so the second does not depend on the state in which
        // Revive left the game.
        play.Begin(() =>
        {
            PreparedSave.InDistrict((int)DistrictId.Downtown);
            Prefs.SetFloat(PrefKeys.PLAYER_UPGRADE.PLAYER_HEALTH.Key(), 1);
        });
        BeSeen(play, CityPlan.Downtown.Camps[0].Spawner());
        play.WaitUntil("the revive panel", () => Fighting.IsOfferedRevive, 60);
    }

    private static void Revive(Playthrough play)
    {
        DamageController health = Player.instance.damageController;
        play.Wait(0.5f);
        play.Picture("revive");
        play.ReviveByAdvert();
        // Anything above 70% of the maximum will do, which leaves room for a hit in the moments
        // after the revival.
        play.Expect(
            !health.isDead && health.health > health.maxHealth * 0.7f && GameTime.Scale == 1,
            "to play on in good health"
        );
        play.Note("revived");
    }

    private static void Restart(Playthrough play)
    {
        // Kept from before the taps, to prove afterwards that the round was built anew with
        // another Player and not merely continued with this one healed.
        Player former = Player.instance;
        play.TapButton("No thanks");
        play.Wait(1);
        play.Picture("defeated");
        play.TapButton("Try again");
        play.StartRound();
        DamageController health = Player.instance.damageController;
        play.Expect(
            !former.IsAlive() && !health.isDead && health.health == health.maxHealth,
            "a new round at full health"
        );
    }
}

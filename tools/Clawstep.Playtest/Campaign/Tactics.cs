namespace Clawstep.Playtest.Campaign;

/// <summary>How the player fights: with whatever the place offers once, then up close, with rage when it gets tight.</summary>
internal sealed class Tactics(Playthrough play, Diary diary)
{
    private const float StrikeReach = 9;
    private const int CrowdWorthAStrike = 4;
    private const float TightShare = 0.5f;
    private const float OpeningRange = 30;
    private const float CampDetour = 50;

    /// <summary>To an attack that has never been seen before.</summary>
    private const float ReactionSeconds = 0.45f;

    private readonly HashSet<string> softened = [];
    private EnemySpawner? quarry;

    /// <summary>A new camp is attacking, and it is not the one that the player set out for.</summary>
    public bool IsSurprised => NewCampInSight() is { _detector.AreEnemiesAttacking: true } camp && camp != quarry;

    /// <summary>Every camp is worth its chest once: when it is passed, or else before the district is left.</summary>
    public EnemySpawner? NewCampInSight() =>
        diary.IsBossFight
            ? null
            : diary
                .NewCamps.Where(camp =>
                    Earning.DistrictHere.Bounds.Contains(camp.Transform.Position)
                    && (Errands.IsLastChance || Hunt.Distance(camp) < CampDetour)
                    && !AwaitsItsQuest(camp)
                )
                .MinBy(Hunt.Distance);

    public void Fight(EnemySpawner camp)
    {
        quarry = camp;
        if (!camp._detector.AreEnemiesAttacking)
            Soften(camp);
        play.ClearCamp(camp, meanwhile: () => RageIfTight(camp));
        // The chest and the last drops take a moment to land.
        play.Wait(1);
    }

    public void Fight(ITarget boss)
    {
        diary.WatchBoss(boss);
        play.FightBoss(boss, reactionSeconds: ReactionSeconds);
        play.Wait(1);
    }

    public void ThrowCar()
    {
        play.Wait(CameraTuning.BlendSeconds);
        if (quarry.OrNull()?.NearestEnemy() is { } mark && mark.GetDistanceToPlayer() < OpeningRange)
            play.AimAt(mark.Transform);
        play.TapButton("Throw");
        play.WaitUntil("the usual view", () => PlayerMove.instance.allowMove && !play.CanTap("Throw"), 4);
    }

    private static bool AwaitsItsQuest(EnemySpawner camp) =>
        CityPlan.Quests.Any(quest => quest.Camp?.Name == camp.Owner.Name && !Prefs.Has(PrefKeys.QUEST_ + quest.Number));

    private void RageIfTight(EnemySpawner camp)
    {
        DamageController health = Player.instance.damageController;
        if (
            health.health < health.maxHealth * TightShare
            && camp.enemyGroup.enemiesInGroup.Count(soldier => soldier.GetDistanceToPlayer() < StrikeReach)
                >= CrowdWorthAStrike
            && play.CanTap("Rage")
        )
            play.TapButton("Rage");
    }

    /// <summary>Opens a fight as its surroundings invite: with the rocket, the push, or a car.</summary>
    private void Soften(EnemySpawner camp)
    {
        Vector3 middle = camp.Transform.Position;
        if (softened.Contains(camp.Owner.Name))
            return;
        BuildingPlan? condemned = new[] { CityPlan.RocketBuilding, CityPlan.FallingBuilding }.FirstOrDefault(building =>
            Vec.FlatDistance(building.Roof, middle) < OpeningRange
        );
        if (condemned is not null)
            Fell(condemned);
        else if (Prefs.Has(PrefKeys.AbilityType.AbilityThrowCar.Key()))
            LiftCar(middle);
        softened.Add(camp.Owner.Name);
    }

    private void Fell(BuildingPlan building)
    {
        BuildingExplosion fall = building.Explosion();
        Vector3 goal =
            building == CityPlan.RocketBuilding ? CityPlan.RocketPickup.Position : building.Before(Vec.Back, 4);
        play.WalkTo(goal, until: () => fall.exploded);
        play.WaitUntil(
            $"{building.Name} to fall",
            () => fall.exploded,
            10,
            building == CityPlan.RocketBuilding ? null : () => play.Steer(Vec.Forward)
        );
        play.LetGo();
    }

    private void LiftCar(Vector3 camp)
    {
        // Only one that stands on the way in.
        TargetThrowableVehicle? car = SceneQuery
            .FindAll<TargetThrowableVehicle>()
            .Find(car =>
                Vec.FlatDistance(car.Transform.Position, camp) < OpeningRange
                && Hunt.Distance(car) < Vec.FlatDistance(Walking.Here, camp)
            );
        if (car is null)
            return;
        play.WalkTo(car.fillerCircle.Transform.Position, 0.8f, until: () => car.beingThrown);
        play.TryWaitUntil(() => car.beingThrown, 2 * PropTuning.CarRingSeconds);
    }
}

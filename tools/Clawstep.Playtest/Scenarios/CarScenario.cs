/*
 * Takes one throwable car through its full cycle: ring, aim, throw, crash, disappearance and
 * return. Play picks the car and throws it at a soldier, keeping the parking place and the list of
 * soldiers from before the throw as the measure for what follows. WatchItComeBack then waits for
 * the car at a distance, with Retreat running during each wait so that the player survives the
 * camp he has roused.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class CarScenario : Scenario
{
    public override string Name => "car";

    public override string Summary =>
        "Stands in a car's ring, aims by dragging, throws it into a camp and sees it come back.";

    public override void Play(Playthrough play)
    {
        // The lower bound is 1, so the first district in the list is never drawn.
        District district = CityPlan.Districts[play.Random.Next(1, CityPlan.Districts.Count)];
        play.Begin(() =>
        {
            PreparedSave.InDistrict((int)district.Id);
            PreparedSave.Upgraded(PrefKeys.PLAYER_UPGRADE.PLAYER_MAX_HEALTH, 20);
            Prefs.SetInt(PrefKeys.AbilityType.AbilityThrowCar.Key(), 1);
        });

        Site site = district.ThrowableCars[play.Random.Next(district.ThrowableCars.Count)];
        // The site is only a place in the plan; the vehicle nearest to it in the scene is the one
        // parked there. Its position has to be read now, before the throw moves it.
        var car = SceneQuery
            .FindAll<TargetThrowableVehicle>()
            .MinBy(car => Vector3.Distance(car.Transform.Position, site.Position))!;
        Vector3 parkedAt = car.Transform.Position;
        play.Note($"the car at {parkedAt} in {district.Name}");
        Vector3 ring = car.fillerCircle.Transform.Position;
        play.WalkTo(ring, 8);
        play.Picture("ring");
        play.WalkTo(ring, 0.8f, until: () => car.beingThrown);
        play.WaitUntil("the throw button", () => play.CanTap("Throw"), 4);
        play.Wait(CameraTuning.BlendSeconds);
        play.Picture("holding");
        play.Expect(play.Shows("Drag to aim"), "the first car's hint");

        LookUp(play);
        // The list is fixed before the throw, so the later counts run over the same soldiers and a
        // newcomer cannot hide a kill.
        List<EnemyBase> soldiers =
        [
            .. SceneQuery
                .FindAll<EnemyBase>()
                .Where(enemy => !enemy.IsDead() && Vector3.Distance(enemy.Transform.Position, parkedAt) < 45),
        ];
        play.Expect(soldiers.Count > 0, "a camp near the car");
        EnemyBase mark = soldiers.MinBy(enemy => Vector3.Distance(enemy.Transform.Position, site.Offset(0, 22)))!;
        play.AimAt(mark.Transform);
        play.Picture("aimed");

        int standing = soldiers.Count(enemy => !enemy.IsDead());
        // The button's place is read while it is certain to be there. The second tap lands on the
        // same spot straight after the first, and the throw has to work in spite of it.
        Vector2 button = SceneQuery
            .FindAll<Button>()
            .First(button => button.Owner.Name == "Throw")
            .Transform.Position.AsVector2();
        play.TapButton("Throw");
        play.Tap(button);
        play.Wait(0.15f);
        play.Picture("swing");
        play.WaitUntil("the car to fell a soldier", () => soldiers.Count(enemy => !enemy.IsDead()) < standing, 3);
        play.Wait(0.1f);
        play.Picture("crash");
        play.Expect(!play.Shows("Drag to aim"), "the hint to go");
        play.WaitUntil("the usual view", () => !play.CanTap("Throw") && PlayerMove.instance.allowMove, 2);
        play.Note($"{standing - soldiers.Count(enemy => !enemy.IsDead())} of {standing} soldiers down");
        // An upward component of 0.999 allows a tilt of about 2.5 degrees, so a player left
        // leaning by the aiming fails.
        play.WaitUntil(
            "the player upright in the street",
            () => Player.instance.Transform.Up.Y > 0.999f && Walking.IsInStreet,
            1
        );
        WatchItComeBack(play, district, site, car, parkedAt);
    }

    /// <summary>
    /// The crash sets the camp on the player, and its soldiers would overrun one who waited by the car. He goes back
    /// to where the round started until they give up, and the car bursts and comes back meanwhile; then he returns to
    /// look at it.
    /// </summary>
    private static void WatchItComeBack(
        Playthrough play,
        District district,
        Site site,
        TargetThrowableVehicle car,
        Vector3 parkedAt
    )
    {
        var walker = new Walking.Walker(play);
        // Steers only outside the start's radius and lets go inside it, so the player comes to a
        // stand there instead of circling its centre.
        void Retreat()
        {
            play.ExpectToLiveThrough("the camp's charge");
            if (Vec.FlatDistance(Walking.Here, district.Start.Position) > district.Start.Radius)
                walker.SteerTo(district.Start.Position);
            else
                play.LetGo();
        }
        play.WaitUntil("the car to burst", () => !car.beingThrown, 15, Retreat);
        play.Note($"it came to rest {Vec.FlatDistance(car.Transform.Position, parkedAt):0} away");
        // The condition is never true, so this is a plain pause of 0.2 seconds, but one in which
        // Retreat goes on steering.
        play.TryWaitUntil(() => false, 0.2f, Retreat);
        play.Picture("burst");
        play.Expect(!car.Owner.ActiveSelf && !car.fillerCircle.IsLive, "the car and its ring to be gone");
        play.WaitUntil(
            "the car and its ring to come back",
            () => car.IsLive && car.fillerCircle.IsLive,
            PropTuning.CarRespawnSeconds + 1,
            Retreat
        );
        play.Expect(Vector3.Distance(car.Transform.Position, parkedAt) < 0.01f, "the car in its parking place");
        // Every camp in the scene must have calmed down, not just the one that was hit, because
        // the walk back to the car has no Retreat to protect the player.
        play.WaitUntil(
            "the soldiers to give up",
            () => !SceneQuery.FindAll<EnemySpawner>().Any(camp => camp._detector.AreEnemiesAttacking),
            30,
            Retreat
        );
        play.LetGo();
        play.WalkTo(site.Offset(0, -6), 2);
        play.Picture("back");
    }

    /// <summary>A little above level must not snap to the opposite limit.</summary>
    private static void LookUp(Playthrough play)
    {
        play.Drag(Display.Center, Display.Center + new Vector2(60, 50), 0.2f);
        // The difference from 0 gives the angle a sign: 5 degrees above level may read as 355,
        // which becomes -5 and passes, whereas the raw 355 would fail.
        float pitch = Scalar.DeltaAngle(0, Player.instance.Transform.EulerAngles.X);
        play.Expect(pitch is < -1 and > -10, $"a small drag up to raise the aim a little, not to {pitch:0}");
    }
}

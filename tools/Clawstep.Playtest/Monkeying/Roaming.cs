/*
 * Steers the player on one outing at a time, to a trigger, a foe or the quest's target, or just
 * about. Outings with a goal pass it to GoTo, which settles the route, while wandering tilts the
 * stick itself. Both end in Carry, which plays the frames and decides when to stop. The tally is
 * written and read here, so past visits weigh on the next choice.
 */
namespace Clawstep.Playtest.Monkeying;

/// <summary>The monkey's outings. Each ends early when the game takes the stick away or changes the scene.</summary>
internal sealed class Roaming(Playthrough play, Tally tally)
{
    private const float LongestOuting = 9;
    private const float FarthestGoal = 90;
    private const float ThereWithin = 0.8f;
    private const float StreetHeight = 6;

    public bool StopsWhenHurt { get; set; }

    private Random Dice => play.Random;

    /// <summary>Goes to a trigger, of a kind seldom visited. Kinds are told by their components, so new ones join by themselves.</summary>
    public void Visit()
    {
        // Each kind draws a random number times one more than its past visits, and the lowest
        // wins. A kind headed for nine times draws from 0 to 10, a new one from 0 to 1, so rare
        // kinds are favoured but none is ruled out. With nothing in reach the result is null.
        var kind = SceneQuery
            .FindAll<Collider>()
            .Where(collider => collider is { IsTrigger: true, IsLive: true } && IsInReach(collider.Bounds.Center))
            .Where(collider =>
                collider.Owner.GetInParent<Player>() is null && collider.Get<CameraTransparencyTrigger>() is null
            )
            .GroupBy(KindOf)
            .MinBy(kind => Dice.NextDouble() * (1 + tally.Of("Headed for", kind.Key)));
        if (kind is null)
            return;
        tally.Add("Headed for", kind.Key);
        // Distances are stretched by a factor of 1 to 2, so a trigger at 10 can lose to one at 15
        // but not to one beyond 20.
        Collider goal = kind.MinBy(collider => DistanceTo(collider.Bounds.Center) * (1 + Dice.NextDouble()))!;
        Vector3 place = goal.Bounds.Center.WithY(goal.Bounds.Min.Y);
        GoTo(() => place);
        Carry(3 * Dice.NextSingle(), () => play.Tilt(Vector2.Zero));
    }

    /// <summary>Runs at the nearest living thing, or else at a camp.</summary>
    public void Fight()
    {
        // All candidates are nearer than FarthestGoal, so adding it to a spawner's distance puts
        // every camp behind every living foe.
        Component? foe = SceneQuery
            .FindAll<DamageController>()
            .Where(health => health is { isPlayer: false, isDead: false })
            .Concat<Component>(SceneQuery.FindAll<EnemySpawner>())
            .Where(found => IsInReach(found.Transform.Position))
            .MinBy(found => DistanceTo(found.Transform.Position) + (found is EnemySpawner ? FarthestGoal : 0));
        if (foe is null)
            return;
        // The position is asked for anew each time, so the chase follows a foe that moves.
        GoTo(() => foe.Transform.Position, () => foe is DamageController { isDead: true });
        Carry(2 * Dice.NextSingle(), () => play.Tilt(Vector2.Zero));
    }

    public void FollowQuest()
    {
        if (ObjectiveManager.Existing is not null)
            GoTo(() => Itinerary.Now.Target);
    }

    /// <summary>Jerks the stick about, or holds it one way: up whatever is in front, and off its far side.</summary>
    public void Wander()
    {
        for (int turns = Dice.Next(1, 6); turns > 0; turns--)
        {
            var tilt = new Vector2(Dice.NextSingle() - 0.5f, Dice.NextSingle() - 0.5f) * 5;
            Carry(Dice.Next(4) == 0 ? 6 * Dice.NextSingle() : 0.5f * Dice.NextSingle(), () => play.Tilt(tilt));
        }
    }

    /// <summary>
    /// The first component from the game's own assembly names the kind. Without one, or with a bare
    /// TriggerDetector, the letters of the object's name do, so "Crate 1" and "Crate 2" are both
    /// "Crate".
    /// </summary>
    private static string KindOf(Collider trigger) =>
        trigger.Owner.Components.FirstOrDefault(part => part.GetType().Assembly == typeof(Player).Assembly) switch
        {
            null or TriggerDetector => string.Concat(trigger.Owner.Name.Where(char.IsLetter)),
            var part => part.GetType().Name,
        };

    private static float DistanceTo(Vector3 point) => Vec.FlatDistance(Walking.Here, point);

    private static bool IsInReach(Vector3 point) =>
        DistanceTo(point) < FarthestGoal
        && (!Invariants.IsInCity || CityPlan.DistrictAt(point) == CityPlan.DistrictAt(Walking.Here));

    /// <summary>By the streets, or straight over everything.</summary>
    private void GoTo(Func<Vector3> goal, Func<bool>? until = null)
    {
        var walker = new Walking.Walker(play);
        // Settled once for the outing: a goal above StreetHeight is always approached straight,
        // any other one time in three.
        bool straight = goal().Y > StreetHeight || Dice.Next(3) == 0;
        Carry(
            LongestOuting,
            () =>
            {
                if (straight)
                    play.Steer(goal() - Walking.Here);
                else
                    walker.SteerTo(goal());
            },
            () => until?.Invoke() == true || DistanceTo(goal()) < ThereWithin
        );
    }

    /// <summary>
    /// The change of scene is tested first, so that after a load neither the old player's health
    /// nor the old goal is looked at. Running out of time is no failure: the outing just ends.
    /// </summary>
    private void Carry(float seconds, Action steer, Func<bool>? until = null)
    {
        int scene = SceneDirector.LoadCount;
        DamageController health = Player.instance.damageController;
        float before = health.health;
        play.TryWaitUntil(
            () =>
                SceneDirector.LoadCount != scene
                || !Recovery.CanSteer
                || (StopsWhenHurt && health.health < before)
                || until?.Invoke() == true,
            seconds,
            steer
        );
    }
}

namespace Clawstep.Playtest.Means;

/// <summary>Getting onto a roof, about on it, and down again.</summary>
internal static class Climbing
{
    /// <summary>Short enough for the alleys between buildings.</summary>
    private const float RunUp = 2.3f;
    private const float Room = 1.55f;

    /// <summary>The outward directions of the walls that have room to stand before them.</summary>
    public static IEnumerable<Vector3> OpenSides(this BuildingPlan building) =>
        new[] { Vec.Back, Vec.Right, Vec.Forward, Vec.Left }.Where(side =>
            NavMesh.FindPath(Walking.Here, building.Before(side, RunUp), new NavPath(), Room)
            && NavMesh.Sample(building.Before(side, RunUp), 0.6f, out _, clearance: Room)
        );

    /// <summary>The point in the street at a distance from the middle of a wall.</summary>
    public static Vector3 Before(this BuildingPlan building, Vector3 side, float distance) =>
        building.Footprint.Centre + side * (Vector3.Dot(Vector3.Abs(side), building.Size) / 2 + distance);

    public static bool IsOnRoof(this BuildingPlan building) =>
        building.Footprint.Inset(0.5f).Contains(Walking.Here)
        && MathF.Abs(Walking.Here.Y - building.Height - Player.RideHeight) < 0.6f
        && !Walking.Surface.IsClimbing();

    /// <summary>Walks to the building, climbs it, and goes to a point on its roof: the middle, unless one is given.</summary>
    public static void ClimbTo(
        this Playthrough play,
        BuildingPlan building,
        Vector3? point = null,
        Func<bool>? until = null
    )
    {
        bool Done() => until?.Invoke() == true;
        if (!building.IsOnRoof())
        {
            List<Vector3> sides =
            [
                .. building
                    .OpenSides()
                    .OrderByDescending(side =>
                        NavMesh.Sample(building.Before(side, 2 * RunUp), 0.6f, out _, clearance: RunUp)
                    )
                    .ThenBy(side => Vec.FlatDistance(Walking.Here, building.Before(side, RunUp))),
            ];
            play.Expect(sides.Count > 0, $"an open side of {building.Name}");
            Vector3 foot = building.Before(sides[0], RunUp);
            play.WalkTo(
                foot,
                until: () =>
                    Done()
                    || (
                        Walking.Surface.IsClimbing()
                        && Vec.FlatDistance(Walking.Here, foot) < 3
                        && Vector3.Dot(Walking.Surface.lastGroundData.groundNormal, sides[0]) > 0.9f
                    ),
                meanwhile: play.StayAlive
            );
            play.PushUntil(
                $"the roof of {building.Name}",
                -sides[0],
                () => Done() || building.IsOnRoof(),
                10 + building.Height / 3
            );
        }
        Vector3 goal = point ?? building.Roof;
        play.WaitUntil(
            $"a place on the roof of {building.Name}",
            () => Done() || Vec.FlatDistance(Walking.Here, goal) < 1.2f,
            15,
            () => play.Steer(goal - Walking.Here)
        );
        play.LetGo();
    }

    /// <summary>Climbs to a point on whichever roof holds it.</summary>
    public static void ClimbTo(this Playthrough play, Vector3 roofPoint, Func<bool>? until = null) =>
        play.ClimbTo(
            CityPlan
                .Buildings.Where(building => building.Footprint.Contains(roofPoint))
                .MaxBy(building => building.Height)!,
            roofPoint,
            until
        );

    /// <summary>Walks to a point in the street or climbs to one on a roof, as its height says.</summary>
    public static void GoTo(this Playthrough play, Vector3 point, Func<bool>? until = null)
    {
        if (point.Y > 2 * Player.RideHeight)
            play.ClimbTo(point, until);
        else
            play.WalkTo(point, until: until);
    }

    /// <summary>Jumps off the roof and lands in the street nearby. <see cref="Walking.WalkTo"/> comes down by itself.</summary>
    public static void ComeDown(this Playthrough play)
    {
        play.Expect(
            NavMesh.Sample(Walking.Here.Flat(), 60, out Vector3 street, clearance: 3),
            "a street to come down to"
        );
        play.WalkTo(street, within: 60, meanwhile: play.StayAlive);
    }
}

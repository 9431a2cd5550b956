namespace Clawstep.Playtest.Means;

/// <summary>Getting about at street level, round whatever stands in the way.</summary>
internal static class Walking
{
    private const float TightClearance = 1.55f;
    private const float CornerReached = 1.2f;
    private const int FramesBetweenPlans = 20;
    private const float StuckDistance = 0.4f;
    private const float SlowestExpectedSpeed = 3;
    private const float SpareSeconds = 20;
    private const int CityLevelEvery = 5;

    /// <summary>Widest first: beyond the reach of the front cast, passing a wall does not start a climb.</summary>
    private static readonly float[] Clearances = [2.3f, 1.9f, TightClearance];

    private static readonly Site[] Transports =
    [
        CityPlan.Portal,
        .. CityPlan.TeleportPads.Select(pair => pair.Pad),
        .. CityPlan.Districts.Select(district => district.TeleportStage),
    ];

    public static Vector3 Here => Player.instance.Transform.Position;

    public static PlayerSurfaceFinder Surface => PlayerMove.instance.pMovementManager.pSurfaceFinder;

    public static bool IsInStreet => Here.Y < Player.RideHeight + 1 && !Surface.IsClimbing();

    /// <summary>Walks to within a distance of a point, from wherever the player is, and lets go of the stick.</summary>
    /// <param name="until">Ends the walk early: when a page opens or a pickup is taken, say.</param>
    /// <param name="meanwhile">Runs before every frame.</param>
    public static void WalkTo(
        this Playthrough play,
        Vector3 point,
        float within = 1.2f,
        Func<bool>? until = null,
        Action? meanwhile = null
    )
    {
        var path = new NavPath();
        NavMesh.FindPath(Here, point, path, TightClearance);
        float length = path.Corners.Zip(path.Corners.Prepend(Here), Vec.FlatDistance).Sum();
        bool arrived = play.TryWalkTo(
            () => point,
            within,
            SpareSeconds + length / SlowestExpectedSpeed,
            until,
            meanwhile
        );
        play.Expect(
            arrived,
            $"to walk to ({point.X:0}, {point.Z:0}){(path.IsComplete ? "" : ", to which no street leads")}"
        );
    }

    /// <summary>As <see cref="WalkTo"/>, towards a goal that may move. False when the time runs out.</summary>
    public static bool TryWalkTo(
        this Playthrough play,
        Func<Vector3> goal,
        float within,
        float limitSeconds,
        Func<bool>? until = null,
        Action? meanwhile = null
    )
    {
        var walker = new Walker(play);
        bool arrived = play.TryWaitUntil(
            () => until?.Invoke() == true || (IsInStreet && Vec.FlatDistance(Here, goal()) <= within),
            limitSeconds,
            () =>
            {
                meanwhile?.Invoke();
                if (Player.instance.IsAlive())
                    walker.SteerTo(goal());
            }
        );
        play.LetGo();
        return arrived;
    }

    /// <summary>Holds the stick in a world direction, and leaves the thumb on it.</summary>
    public static void Push(this Playthrough play, Vector3 direction, float seconds) =>
        play.TryWaitUntil(() => false, seconds, () => play.Steer(direction));

    public static void PushUntil(
        this Playthrough play,
        string what,
        Vector3 direction,
        Func<bool> condition,
        float limitSeconds = 10
    ) =>
        play.WaitUntil(
            what,
            condition,
            limitSeconds,
            () =>
            {
                play.StayAlive();
                play.Steer(direction);
            }
        );

    /// <summary>One frame's steering at a time, for a scenario that runs its own loop.</summary>
    public sealed class Walker(Playthrough play)
    {
        private readonly NavPath path = new();
        private int framesUntilPlan;
        private Vector3 plannedFrom = new(float.MaxValue);
        private Vector3? escape;
        private int lastFrame;

        public void SteerTo(Vector3 goal)
        {
            // After a pause in the steering, standing still says nothing about being stuck.
            if (GameTime.Frame > lastFrame + 1 || GameTime.Scale == 0 || !PlayerMove.instance.allowMove)
                (framesUntilPlan, plannedFrom) = (0, new Vector3(float.MaxValue));
            lastFrame = GameTime.Frame;
            if (--framesUntilPlan <= 0)
                Plan(goal);
            while (path.Corners.Count > 0 && Vec.FlatDistance(Here, path.Corners[0]) < CornerReached)
                path.Corners.RemoveAt(0);

            if (escape is { } way)
                play.Steer(way);
            else if (Surface.IsClimbing() && !Surface.NoSurfaceFound())
                play.Steer(Surface.lastGroundData.groundNormal);
            else
                play.Steer(RoundPads((path.Corners.Count > 0 ? path.Corners[0] : goal) - Here, goal));
        }

        /// <summary>Skirts the pads that would carry the player off, unless one is the goal.</summary>
        private Vector3 RoundPads(Vector3 way, Vector3 goal)
        {
            if (Player.instance.IsInLab || Prefs.GetInt(PrefKeys.LEVEL) % CityLevelEvery != 0)
                return way;
            foreach (Site pad in Transports)
            {
                Vector3 toPad = (pad.Position - Here).Flat();
                float berth = pad.Radius + Player.RideHeight;
                if (
                    toPad.Length() > berth + 1
                    || Vec.FlatDistance(goal, pad.Position) < berth
                    || Vector3.Dot(way, toPad) <= 0
                )
                    continue;
                if (path.Corners.Count > 0 && Vec.FlatDistance(path.Corners[0], pad.Position) < berth + 1)
                    path.Corners.RemoveAt(0);
                Vector3 aside = Vector3.Cross(Vec.Up, toPad);
                return Vector3.Dot(aside, way) < 0 ? -aside : aside;
            }
            return way;
        }

        private void Plan(Vector3 goal)
        {
            bool stuck = Vector3.Distance(Here, plannedFrom) < StuckDistance;
            escape = stuck ? Rot.Euler(0, play.Random.Next(360), 0).Rotate(Vec.Forward) : null;
            (plannedFrom, framesUntilPlan) = (Here, FramesBetweenPlans);

            // A path that is too wide for an alley counts as complete, but ends at its mouth.
            foreach (float clearance in Clearances)
            {
                if (
                    NavMesh.FindPath(Here, goal, path, clearance)
                    && Vec.FlatDistance(path.Corners.LastOrDefault(goal), goal) < CornerReached
                )
                    return;
            }
        }
    }
}

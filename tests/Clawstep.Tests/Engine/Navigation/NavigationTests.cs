/*
 * These tests search paths, sample ground and move agents on a flat floor that the constructor
 * lays for each of them. Obstacles are ordinary colliders or nav components placed by the test,
 * and searches see them without a step in between. The path object is reused within a test, so its
 * corners always belong to the latest search.
 */
namespace Clawstep.Tests.Engine.Navigation;

public class NavigationTests : EngineTest
{
    private static readonly Vector3 West = new(-20, 0, 0);
    private static readonly Vector3 East = new(20, 0, 0);

    private readonly NavPath path = new();

    /// <summary>
    /// The box is two high and centred at y = -1, so its surface lies at y = 0 and reaches 50 units
    /// each way.
    /// </summary>
    public NavigationTests() => Solid(new Vector3(0, -1, 0), new Vector3(100, 2, 100));

    [Theory]
    [InlineData(0.6f, 0)]
    [InlineData(2.5f, 30)]
    public void APathGoesRoundABuildingAtItsClearance(float clearance, float yaw)
    {
        var building = Solid(new Vector3(0, 5, 1), new Vector3(12, 10, 16));
        building.Transform.Rotation = Rot.Euler(0, yaw, 0);

        Assert.True(NavMesh.FindPath(West, East, path, clearance));

        Assert.Equal(East, path.Corners[^1]);
        Assert.InRange(path.Corners.Count, 2, 5);
        // Corners leave out the starting point, so it is put in front here. Zipping this list with
        // the corners then yields each leg as a pair of start and end.
        Vector3[] points = [West, .. path.Corners];
        foreach (var (from, to) in points.Zip(path.Corners))
            for (var share = 0f; share <= 1f; share += 0.01f)
            {
                var point = Vector3.Lerp(from, to, share);
                // Every leg is sampled at steps of a hundredth, and each sample may come at most a
                // quarter unit nearer than the clearance asked for.
                Assert.True(Vector3.Distance(building.ClosestPoint(point), point) > clearance - 0.25f, $"{point}");
            }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGateBarsTheWayOnlyWhileItIsOn(bool isObstacle)
    {
        // The two walls run from 4 to 50 on either side, which leaves a gap of 8 that the gate
        // exactly fills.
        Solid(new Vector3(0, 5, 27), new Vector3(0.2f, 10, 46));
        Solid(new Vector3(0, 5, -27), new Vector3(0.2f, 10, 46));
        var size = new Vector3(0.2f, 4, 8);
        Component gate = isObstacle ? Place(new NavObstacle { Size = size }) : Solid(Vec.Up * 2, size);

        Assert.False(NavMesh.FindPath(West, East, path));
        // A failed search still fills the path, leading up to the near side of the barrier.
        Assert.InRange(path.Corners[^1].X, -2f, 0f);
        gate.Enabled = false;
        Assert.True(NavMesh.FindPath(West, East, path));
        gate.Enabled = true;
        Assert.False(NavMesh.FindPath(West, East, path));
    }

    [Fact]
    public void SamplingFindsTheNearestGroundOfTheAskedAreas()
    {
        Solid(new Vector3(0, 5, 0), new Vector3(10, 10, 10));
        Place(new NavArea { Size = new Vector3(10, 1, 10), Area = 3 }, East);

        Assert.True(NavMesh.Sample(new Vector3(4, 0, 0.5f), 5, out var outside));
        // The building's face is at x = 5 and the answer lies 1.5 beyond it, so ground right
        // beside the wall is passed over.
        AssertNear(new Vector3(6.5f, 0, 0.5f), outside);
        // Ten is binary 1010 and so includes bit 3, the area placed above. That area starts at x =
        // 15, hence 15.5.
        Assert.True(NavMesh.Sample(new Vector3(8, 0, 0.5f), 10, out var inArea, areaMask: 10));
        AssertNear(new Vector3(15.5f, 0, 0.5f), inArea);
        Assert.False(NavMesh.Sample(West, 10, out _, areaMask: 10));
        // The floor ends at x = 50, twenty units away and out of the range of ten.
        Assert.False(NavMesh.Sample(new Vector3(70, 0, 0), 10, out _));
    }

    [Fact]
    public void AgentsChaseAMovingGoalRoundABuildingWithFewSearchesAndKeepApart()
    {
        var building = Solid(new Vector3(0, 5, 0), new Vector3(12, 10, 16));
        // Both agents start on the same spot, so the distance checked at the end has to come from
        // their avoiding each other.
        NavAgent[] agents = [Place(new NavAgent { Speed = 6 }, West), Place(new NavAgent { Speed = 6 }, West)];

        var goal = East;
        for (var frame = 0; frame < 720; frame++)
        {
            // The goal drifts 7.2 units over the 720 frames. A new destination arrives every
            // frame, while the limit below allows only 40 searches.
            goal.Z += 0.01f;
            foreach (var agent in agents)
            {
                agent.Destination = goal;
                // Inside a collider the closest point is the position itself, so equality would
                // mean that the agent is in the building.
                Assert.NotEqual(agent.Transform.Position, building.ClosestPoint(agent.Transform.Position));
            }
            Step();
        }

        // Two agents cannot both stand on the goal, hence the wide tolerance.
        Assert.All(agents, agent => AssertNear(goal, agent.Transform.Position, 1.5f));
        Assert.All(agents, agent => Assert.InRange(agent.Searches, 2, 40));
        Assert.True(Vector3.Distance(agents[0].Transform.Position, agents[1].Transform.Position) > 0.6f);
    }

    [Fact]
    public void AStoppedAgentWaitsAndThenArrivesExactly()
    {
        var agent = Place(
            new NavAgent
            {
                Speed = 20,
                Destination = East,
                IsStopped = true,
            },
            West
        );
        StepSeconds(1);
        AssertNear(West, agent.Transform.Position);

        agent.IsStopped = false;
        // At speed 20 the 40 units take about two seconds, and the third leaves room for slowing
        // down.
        StepSeconds(3);
        AssertNear(East, agent.Transform.Position, 0.02f);
        AssertNear(Vec.Right, agent.Transform.Forward, 0.02f);
    }

    private static BoxCollider Solid(Vector3 position, Vector3 size) =>
        Place(new BoxCollider { Size = size }, position);
}

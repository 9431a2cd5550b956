/*
 * Builds the whole city in a running scene and tests what only physics, navigation and rendering
 * can show. Rays look for gaps in the outer walls, paths look for places cut off from their
 * district's start, and the renderers are sorted by whether the map sees them. The expected
 * positions come from CityPlan, so the tests compare the built scene with its plan.
 */
namespace Clawstep.Tests.Content.City;

public class CityBuilderTests : EngineTest
{
    public CityBuilderTests()
    {
        // The test framework creates the class anew for each test, so each one gets a freshly
        // built city, stepped once before it is queried.
        Restart(new SceneDefinition("City", () => CityBuilder.Build(new SceneObject("City"))));
        Step();
    }

    [Fact]
    public void NoStraightLineLeavesTheLandAtAnyHeight()
    {
        LayerMask walls = LayerMask.Of("Wall");
        Plot[] land = [.. CityPlan.Land];
        foreach (Plot plot in land)
        {
            for (int degrees = 0; degrees < 360; degrees++)
            {
                // Even bearings are cast at height 1 and odd ones at 60, so a wall that is too low
                // fails as well as one with a gap.
                Vector3 from = plot.Centre with { Y = degrees % 2 == 0 ? 1 : 60 };
                Assert.True(
                    PhysicsWorld.RayCast(
                        from,
                        Rot.Euler(0, degrees, 0).Rotate(Vec.Forward),
                        out CastHit hit,
                        600,
                        walls
                    )
                );
                // The hit may lie in another plot than the ray's own, since a ray can cross from
                // one plot into the next before it meets a wall.
                Assert.Contains(land, other => other.Contains(hit.Point));
            }
        }
    }

    [Fact]
    public void EveryPlaceInTheStreetCanBeWalkedToAndTheWaterCannot()
    {
        var path = new NavPath();
        Vector3[] places = [CityPlan.FinishLine.Position, .. CityPlan.Gates.Select(gate => gate.Pad.Position)];
        Assert.All(places, place => AssertReaches(CityPlan.DistrictAt(place).Start.Position, place));
        // Sites above the ground are left out, because only those at height 0 are expected to be
        // reachable on foot.
        Assert.All(
            CityPlan.Sites.Where(site => site.Position.Y == 0),
            site => AssertReaches(CityPlan.DistrictAt(site.Position).Start.Position, site.Position)
        );
        Assert.All(CityPlan.Gates, gate => AssertReaches(gate.Pad.Position, gate.Doors.Offset(0, 15)));

        for (float x = CityPlan.Bounds.MinX; x < CityPlan.Bounds.MaxX; x += 5)
        {
            foreach (float z in (float[])[0, 160])
            {
                // Finding no walkable point nearby is fine; one that is found must lie on land.
                if (NavMesh.Sample(new(x, 0, z), 3, out Vector3 point))
                    Assert.Contains(CityPlan.Land, land => land.Contains(point));
            }
        }

        // A found path may still stop short of its goal, so it must be complete too.
        void AssertReaches(Vector3 from, Vector3 to) =>
            Assert.True(NavMesh.FindPath(from, to, path, 1.55f) && path.IsComplete, $"No way to {to}");
    }

    // The map draws only what is seen from above, in a few calls for each island rather than one for each chunk.
    [Fact]
    public void TheMapSeesTheSceneryInAFewMeshesThatTurnUpWhileTheRestStillCastsShadows()
    {
        MeshRenderer[] scenery =
        [
            .. Renderer.Live.ToArray().OfType<MeshRenderer>().Where(renderer => renderer.Owner.Name == "Scenery"),
        ];
        MeshRenderer[] fromAbove =
        [
            .. scenery.Where(renderer => renderer.SeenFromAbove && renderer.Material.Blending == Blending.Opaque),
        ];

        Assert.True(fromAbove.Length >= CityPlan.Districts.Count);
        Assert.All(fromAbove, renderer => Assert.All(renderer.Mesh!.Normals, normal => Assert.True(normal.Y > 0)));
        Assert.True(scenery.Length > 3 * fromAbove.Length);
        Assert.Contains(scenery, renderer => !renderer.SeenFromAbove && renderer.CastsShadow);
    }

    [Fact]
    public void BossGroundsAreTheirOwnNavigationArea()
    {
        const int BossAreaMask = 10;
        // The first district is skipped; the others must have a boss ground, or reading its Value
        // throws.
        Assert.All(
            CityPlan.Districts.Skip(1),
            district =>
            {
                Assert.True(NavMesh.Sample(district.BossGround!.Value.Offset(15, 15), 1, out _, BossAreaMask));
                Assert.False(NavMesh.Sample(district.Start.Position, 1, out _, BossAreaMask));
            }
        );
    }
}

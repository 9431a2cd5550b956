/*
 * Tests the city's plan as plain data, without building a scene. The checks cover room around
 * sites and buildings, distances between camps, the numbering of quests and the course of the
 * spline. They work on footprints seen from above, with height used only to tell sites on the
 * ground from those on roofs. Anyone who moves something in the plan learns here what it now
 * collides with.
 */
namespace Clawstep.Tests.Content.City;

public class CityPlanTests
{
    [Fact]
    public void SitesAreOnFreeGroundAndApart()
    {
        Site[] sites = [.. CityPlan.Sites];
        List<string> faults = [];
        for (int i = 0; i < sites.Length; i++)
        {
            Site site = sites[i];
            // A site on the ground needs its full radius inside one land plot and clear of all
            // buildings. A raised site needs a building of exactly its height whose footprint
            // holds the whole radius. The 0.01 lets a site touch the edge of its plot despite
            // rounding.
            bool supported =
                site.Position.Y == 0
                    ? CityPlan.Land.Any(land => land.Inset(site.Radius - 0.01f).Contains(site.Position))
                        && CityPlan.Buildings.All(building =>
                            building.Footprint.DistanceTo(site.Position) >= site.Radius
                        )
                    : CityPlan.Buildings.Any(building =>
                        building.Height == site.Position.Y
                        && building.Footprint.Inset(site.Radius).Contains(site.Position)
                    );
            if (!supported)
                faults.Add($"{site.Position} has no room");
            // Comparing only with earlier sites visits each pair once and never a site with
            // itself. Two sites of radius 3 may stand 6 apart, but not 5.9.
            faults.AddRange(
                sites[..i]
                    .Where(other =>
                        Vector3.Distance(other.Position, site.Position) < other.Radius + site.Radius - 0.01f
                    )
                    .Select(other => $"{site.Position} overlaps {other.Position}")
            );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ThePlayerFitsRoundEveryBuilding()
    {
        Assert.All(
            CityPlan.Buildings,
            building =>
            {
                // A negative inset grows the footprint, here by 4.2 on each side.
                Plot room = building.Footprint.Inset(-4.2f);
                // Both opposite corners must lie in the same plot, which puts the whole grown
                // rectangle on that plot.
                Assert.Contains(
                    CityPlan.Land,
                    land => land.Contains(new(room.MinX, 0, room.MinZ)) && land.Contains(new(room.MaxX, 0, room.MaxZ))
                );
                Assert.DoesNotContain(CityPlan.Buildings, other => other != building && other.Footprint.Overlaps(room));
                Assert.DoesNotContain(
                    CityPlan.Districts.SelectMany(district => district.Streets),
                    street => street.Plot.Overlaps(building.Footprint)
                );
            }
        );
    }

    [Fact]
    public void CampsLeaveTheStartTheHubAndOneAnotherAlone()
    {
        Assert.All(
            CityPlan.Districts,
            district =>
                Assert.All(
                    district.Camps,
                    camp =>
                    {
                        // The camp itself is taken out, since its distance of 0 would fail the
                        // range below.
                        Vector3[] quiet =
                        [
                            district.Start.Position,
                            district.DeployArea.Position,
                            .. district.Camps.Except([camp]).Select(other => other.Site.Position),
                        ];
                        Assert.All(
                            quiet,
                            place => Assert.InRange(Vector3.Distance(place, camp.Site.Position), 40, 250)
                        );
                    }
                )
        );
        Assert.Distinct(CityPlan.Districts.SelectMany(district => district.Camps).Select(camp => camp.Name));
        Assert.Equal(Enumerable.Range(1, 20), CityPlan.Quests.Select(quest => quest.Number));
        // The list also fixes the number of districts at five and their order.
        Assert.Equal([6, 3, 6, 3, 3], CityPlan.Districts.Select(district => district.CraftParts.Count));
    }

    [Fact]
    public void TheSplineCanBeWalkedFromStartToFinish()
    {
        IReadOnlyList<Vector3> spline = CityPlan.Spline;
        Assert.Equal(CityPlan.FinishLine.Position, spline[^1]);
        // Pairs each point with the next, so n points give n - 1 segments.
        foreach ((Vector3 from, Vector3 to) in spline.Zip(spline.Skip(1)))
        {
            // Samples about fifty places on a segment, so the spacing grows with its length: a
            // segment of 100 is checked every 2 units.
            for (float t = 0; t <= 1; t += 0.02f)
            {
                Vector3 point = Vector3.Lerp(from, to, t);
                Assert.Contains(CityPlan.Land, land => land.Contains(point));
                Assert.DoesNotContain(CityPlan.Buildings, building => building.Footprint.Contains(point));
            }
        }
    }
}

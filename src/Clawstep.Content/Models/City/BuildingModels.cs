/*
 * Turns a building plan into a mesh. Of looks it up by key and, when it has to be built, makes a
 * BuildingJob and passes it through the steps for the plan's kind. Those steps share the job's
 * Dice, seeded by the plan's number, so adding, removing or reordering a draw changes the details
 * that follow it.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Buildings. Each fills its plan's box, stands on y = 0 round the origin and has fronts to the south and north.</summary>
public static class BuildingModels
{
    /// <summary>
    /// The key holds only name and size, so those two must settle kind, district and number as
    /// well.
    /// </summary>
    public static Mesh Of(BuildingPlan plan) =>
        MeshCache.Get(
            $"{plan.Name} {plan.Size}",
            m =>
            {
                var job = new BuildingJob(m, plan);
                // A kind without an arm of its own is built as a house.
                Action<BuildingJob> build = plan.Kind switch
                {
                    BuildingKind.Shed => Shed,
                    BuildingKind.Containers => ContainerStack.Build,
                    BuildingKind.Landmark => Landmarks.Build,
                    _ => House,
                };
                build(job);
                m.DarkenGround(BuildingJob.GroundFloor, 0.22f);
            }
        );

    /// <summary>The main colour of a building's walls, for its rubble.</summary>
    public static Color WallColor(BuildingPlan plan)
    {
        // Number 7 with five walls gives index 2. Numbers must not be negative, as the remainder
        // would be too.
        Color[] walls = DistrictLook.Of(plan.District).Walls;
        return walls[plan.Number % walls.Length];
    }

    private static void House(BuildingJob job)
    {
        job.Shell();
        job.EachSide(
            (width, side) =>
            {
                if (side % 2 == 0)
                    Shopfronts.Shop(job, width);
                else
                    Shopfronts.Plain(job, width, withDoor: job.Dice.Chance(0.5f));
                Facades.UpperFloors(job, width);
            }
        );
        job.Band(BuildingJob.GroundFloor, 0.25f, job.Look.Trim);
        Roofs.Flat(job);
        Roofs.Edge(job);
        RoofClutter.Scatter(job);
    }

    private static void Shed(BuildingJob job)
    {
        job.Shell();
        job.EachSide(
            (width, side) =>
            {
                Facades.Cladding(job, width);
                if (side % 2 == 0)
                    Shopfronts.LoadingDoors(job, width);
            }
        );
        Roofs.Ribbed(job);
        RoofClutter.Scatter(job);
    }
}

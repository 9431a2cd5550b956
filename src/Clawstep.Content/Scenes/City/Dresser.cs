/*
 * Hands out ground on a first-come basis. Claim tests a circle against the circles taken so far
 * and the buildings' footprints, and Put stands a model only where Claim succeeds. A refused piece
 * is dropped, not moved, so the order of calls decides which scenery survives.
 */
namespace Clawstep.Content.Scenes.City;

/// <summary>Puts a district's scenery down wherever the plan, and the scenery so far, leave room for it.</summary>
internal sealed class Dresser(District district, SceneryChunks chunks)
{
    private const float LampReach = 6.5f;

    /// <summary>
    /// Roof sites have a height above zero and drop out. Sites up to 20 beyond the bounds stay in,
    /// because a circle centred off the island can still reach onto it.
    /// </summary>
    private readonly List<Site> taken =
    [
        .. CityPlan.Sites.Where(site => site.Position.Y == 0 && district.Bounds.DistanceTo(site.Position) < 20),
    ];
    private readonly Plot[] footprints =
    [
        .. district
            .Buildings.Append(CityPlan.RocketBuilding)
            .Append(CityPlan.FallingBuilding)
            .Select(building => building.Footprint),
    ];

    public District District => district;
    public SceneryChunks Chunks => chunks;
    public DistrictLook Look { get; } = DistrictLook.Of(district.Id);
    public Dice Dice { get; } = new((int)district.Id + 1);

    /// <summary>Takes a circle of ground if it is free.</summary>
    public bool Claim(Vector3 position, float radius)
    {
        foreach (Site site in taken)
        {
            // A lamp (0.6) and a tree (1.5) need their centres at least 2.1 apart; circles that
            // just touch pass.
            if (Vector3.Distance(site.Position, position) < site.Radius + radius)
                return false;
        }
        foreach (Plot footprint in footprints)
        {
            if (footprint.DistanceTo(position) < radius)
                return false;
        }
        Reserve(position, radius);
        return true;
    }

    /// <summary>
    /// Adds the circle without a test, so ground can be held before any Claim runs.
    /// </summary>
    public void Reserve(Vector3 position, float radius) => taken.Add(new Site(position, radius));

    public bool Put(Vector3 position, float radius, Action<ModelBuilder> build, float yaw = 0)
    {
        if (!Claim(position, radius))
            return false;
        chunks.Stand(position, yaw, build);
        return true;
    }

    public void Lamp(Vector3 position)
    {
        // The pool of light depends on the claim, or a refused lamp would leave light without a
        // post.
        if (Put(position, 0.6f, StreetFurniture.Lamp))
            chunks.LightPool(position, LampReach);
    }

    public bool Tree(Vector3 position) => Put(position, 1.5f, m => Greenery.Tree(m, Look, Dice));

    /// <summary>A tree in a round bed of its own.</summary>
    public void StreetTree(Vector3 position)
    {
        if (Tree(position))
            chunks
                .Ground(position)
                .Disc(position, 0.95f, Palette.Grass.Shade(0.92f), 8)
                .Ring(position, 0.95f, 1.2f, Look.Trim, 8);
    }

    public void Planter(Vector3 position, float yaw = 0) =>
        Put(position, 1.3f, m => Greenery.Planter(m, Look, Dice), yaw);
}

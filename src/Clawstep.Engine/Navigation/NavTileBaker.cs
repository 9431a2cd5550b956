/*
 * Works out ground height, area and clearance for one tile's cells when NavGrid.At reads a tile
 * that is not baked. Bake has Gather sort nearby colliders and volumes into shared static lists,
 * then Measure reads those lists for each cell. The lists are emptied at the end, so one bake must
 * finish before another starts.
 */
namespace Clawstep.Engine.Navigation;

/// <summary>Fills one tile of the <see cref="NavGrid"/> from the static colliders and volumes near it.</summary>
internal static class NavTileBaker
{
    private const int Size = NavGrid.TileSide;

    /// <summary>Closes the seam where two slabs of ground meet on a cell's centre.</summary>
    private const float Seam = 0.05f;

    private static readonly List<Collider> Found = [];
    private static readonly List<(Footprint Plan, float Top)> Floors = [];
    private static readonly List<Footprint> Blockers = [];
    private static readonly List<NavArea> Areas = [];

    public static void Bake(NavCell[] cells, int firstX, int firstZ)
    {
        // Lets a blocker up to 4 units outside the tile still lower the clearance of cells inside
        // it.
        var margin = new Vector2(NavGrid.MaxClearance);
        Gather(NavGrid.CentreOf(firstX, firstZ) - margin, NavGrid.CentreOf(firstX + Size, firstZ + Size) + margin);
        for (var z = firstZ; z < firstZ + Size; z++)
        for (var x = firstX; x < firstX + Size; x++)
            cells[z * NavGrid.Side + x] = Measure(NavGrid.CentreOf(x, z));
        Found.Clear();
        Floors.Clear();
        Blockers.Clear();
        Areas.Clear();
    }

    private static void Gather(Vector2 min, Vector2 max)
    {
        PhysicsWorld.Scene.Grid.Search(
            new Vector3(min.X, -NavMesh.StepHeight, min.Y),
            new Vector3(max.X, NavMesh.HeadRoom, max.Y),
            LayerMask.All,
            Found
        );
        foreach (var collider in Found)
        {
            if (!collider.GridEntry.IsScenery)
                continue;
            // A top at 0.55 is ground and one at 0.6 blocks; the search has already dropped what
            // lies wholly below -0.55 or above 2.2.
            if (collider.GridEntry.Max.Y <= NavMesh.StepHeight)
                Floors.Add((Footprint.Of(collider.Shape), collider.GridEntry.Max.Y));
            else
                Blockers.Add(Footprint.Of(collider.Shape));
        }

        foreach (var volume in NavVolume.All)
        {
            // Half the padded tile is 12, so a volume 15 away with a reach of 2 leaves a gap of 13
            // and is skipped.
            var gap = Vector2.Abs(volume.Footprint.Centre - (min + max) / 2f) - volume.Footprint.Reach;
            if (!volume.IsAtStreetLevel || Vector2.GreaterThanAny(gap, (max - min) / 2f))
                continue;
            if (volume is NavArea area)
                Areas.Add(area);
            else
                Blockers.Add(volume.Footprint);
        }
    }

    private static NavCell Measure(Vector2 centre)
    {
        var cell = new NavCell { Clearance = NavGrid.MaxClearance, Height = float.MinValue };
        foreach (var (plan, top) in Floors)
        {
            if (top > cell.Height && plan.Distance(centre) <= Seam)
                cell.Height = top;
        }
        // Without ground the clearance is 0, below the narrowest walker's, so paths stay out.
        if (cell.Height == float.MinValue)
            (cell.Clearance, cell.Height) = (0f, 0f);
        foreach (var blocker in Blockers)
            cell.Clearance = MathF.Min(cell.Clearance, blocker.Distance(centre));
        // Where areas overlap, the one enabled last wins.
        foreach (var area in Areas)
        {
            if (area.Footprint.Distance(centre) <= 0f)
                cell.Area = area.Area;
        }
        return cell;
    }
}

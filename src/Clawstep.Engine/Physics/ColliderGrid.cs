namespace Clawstep.Engine.Physics;

/// <summary>
/// Finds the colliders near a box. The ground plan is cut into square cells, which repeat beyond
/// the grid's edge; the few colliders that would cover many cells are kept in one list.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 8;
    private const int Side = 64;
    private const int MostCellsForOneCollider = 150;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    private readonly List<Collider> oversize = [];
    private int search;

    /// <summary>Reports the corners of the space that a solid collider with no body has entered or left.</summary>
    public static event Action<Vector3, Vector3>? SceneryChanged;

    internal struct Entry
    {
        public Vector3 Min;
        public Vector3 Max;
        public CellRange? Cells;
        public int LastSearch;
        public bool IsScenery;
    }

    internal readonly record struct CellRange(int X, int Z, int Width, int Depth)
    {
        public bool IsOversize => Width * Depth > MostCellsForOneCollider;
    }

    /// <summary>Files a collider where it is now, or takes it out when it is switched off.</summary>
    public void Update(Collider collider)
    {
        ref Entry entry = ref collider.GridEntry;
        if (entry.IsScenery)
            SceneryChanged?.Invoke(entry.Min, entry.Max);
        entry.IsScenery = collider is { InWorld: true, IsTrigger: false, Body: null };
        CellRange? cells = null;
        if (collider.InWorld)
        {
            RoundedBox shape = collider.Shape;
            Vector3 extents = shape.AlignedExtents;
            entry.Min = shape.Center - extents;
            entry.Max = shape.Center + extents;
            cells = Cover(entry.Min, entry.Max);
        }
        if (entry.IsScenery)
            SceneryChanged?.Invoke(entry.Min, entry.Max);
        if (cells == entry.Cells)
            return;
        if (entry.Cells is { } former)
            File(collider, former, add: false);
        if (cells is { } present)
            File(collider, present, add: true);
        entry.Cells = cells;
    }

    /// <summary>Replaces the list's content with the colliders of the mask whose bounds meet the box.</summary>
    public void Search(Vector3 min, Vector3 max, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        search++;
        Gather(oversize, min, max, mask, found);
        CellRange range = Cover(min, max);
        for (int z = range.Z; z < range.Z + range.Depth; z++)
        for (int x = range.X; x < range.X + range.Width; x++)
            if (cells[Index(x, z)] is { } cell)
                Gather(cell, min, max, mask, found);
    }

    private void Gather(List<Collider> cell, Vector3 min, Vector3 max, LayerMask mask, List<Collider> found)
    {
        foreach (Collider collider in cell)
        {
            ref Entry entry = ref collider.GridEntry;
            if (entry.LastSearch == search)
                continue;
            entry.LastSearch = search;
            if (
                Vector3.LessThanOrEqualAll(entry.Min, max)
                && Vector3.LessThanOrEqualAll(min, entry.Max)
                && mask.Contains(collider.Owner.Layer)
            )
                found.Add(collider);
        }
    }

    private void File(Collider collider, CellRange range, bool add)
    {
        if (range.IsOversize)
        {
            File(collider, oversize, add);
            return;
        }
        for (int z = range.Z; z < range.Z + range.Depth; z++)
        for (int x = range.X; x < range.X + range.Width; x++)
            File(collider, cells[Index(x, z)] ??= [], add);
    }

    private static void File(Collider collider, List<Collider> cell, bool add)
    {
        if (add)
            cell.Add(collider);
        else
            cell.Remove(collider);
    }

    private static CellRange Cover(Vector3 min, Vector3 max)
    {
        int x = Cell(min.X);
        int z = Cell(min.Z);
        return new CellRange(x, z, Math.Min(Side, Cell(max.X) - x + 1), Math.Min(Side, Cell(max.Z) - z + 1));
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));
}

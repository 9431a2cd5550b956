using System.Runtime.CompilerServices;

namespace Clawstep.Engine.Navigation;

/// <summary>
/// The street as cells of one unit, each with its height, area and distance to the nearest blocker, so that one
/// grid serves walkers of every width. Tiles are baked when first read and again after something in them changed.
/// </summary>
internal static class NavGrid
{
    /// <summary>Cells along each side. The grid is centred on the world origin.</summary>
    public const int Side = 640;

    public const int TileSide = 16;

    /// <summary>Distances to blockers are recorded up to here.</summary>
    public const float MaxClearance = 4f;

    private const int TilesPerSide = Side / TileSide;
    private const float Origin = 0.5f - Side / 2;

    private static readonly NavCell[] Cells = new NavCell[Side * Side];
    private static readonly bool[] IsBaked = new bool[TilesPerSide * TilesPerSide];

    static NavGrid()
    {
        GameStatics.ClearOnEnd(() => Array.Clear(IsBaked));
        ColliderGrid.SceneryChanged += (min, max) => Invalidate(Footprint.Flat(min), Footprint.Flat(max));
    }

    /// <summary>Takes note of what has moved or been switched. Call it before a round of reads.</summary>
    public static void Refresh()
    {
        _ = PhysicsWorld.Scene.Grid;
        NavVolume.FollowAll();
    }

    public static Vector2 CentreOf(int x, int z) => new(x + Origin, z + Origin);

    public static (int X, int Z) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X + Side / 2), (int)MathF.Floor(point.Y + Side / 2));

    /// <summary>A cell outside the grid has no ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static NavCell At(int x, int z)
    {
        if ((uint)x >= Side || (uint)z >= Side)
            return default;
        var tile = z / TileSide * TilesPerSide + x / TileSide;
        if (!IsBaked[tile])
        {
            IsBaked[tile] = true;
            NavTileBaker.Bake(Cells, x / TileSide * TileSide, z / TileSide * TileSide);
        }
        return Cells[z * Side + x];
    }

    public static NavCell At(Vector2 point)
    {
        var (x, z) = CellOf(point);
        return At(x, z);
    }

    /// <summary>Distance to the nearest blocker, blended between cells so that walls are smooth to slide along.</summary>
    public static float Clearance(Vector2 point)
    {
        var (x, z) = CellOf(point - new Vector2(0.5f));
        var share = point - CentreOf(x, z);
        return float.Lerp(
            float.Lerp(At(x, z).Clearance, At(x + 1, z).Clearance, share.X),
            float.Lerp(At(x, z + 1).Clearance, At(x + 1, z + 1).Clearance, share.X),
            share.Y
        );
    }

    public static void Invalidate(Footprint footprint) =>
        Invalidate(footprint.Centre - footprint.Reach, footprint.Centre + footprint.Reach);

    public static void Invalidate(Vector2 min, Vector2 max)
    {
        var (fromX, fromZ) = CellOf(min - new Vector2(MaxClearance));
        var (toX, toZ) = CellOf(max + new Vector2(MaxClearance));
        for (var z = TileOf(fromZ); z <= TileOf(toZ); z++)
        for (var x = TileOf(fromX); x <= TileOf(toX); x++)
            IsBaked[z * TilesPerSide + x] = false;
    }

    private static int TileOf(int cell) => Math.Clamp(cell, 0, Side - 1) / TileSide;
}

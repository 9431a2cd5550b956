namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>A rectangle of ground. North is +z, which is where the player's camera looks, and east is +x.</summary>
public readonly record struct Plot(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;
    public float Depth => MaxZ - MinZ;

    /// <summary>At street level.</summary>
    public Vector3 Centre => new((MinX + MaxX) / 2, 0, (MinZ + MaxZ) / 2);

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    /// <summary>The street-level point at an offset from the centre.</summary>
    public Vector3 At(float x, float z) => Centre + new Vector3(x, 0, z);

    public Plot West(float width) => this with { MaxX = MinX + width };

    public Plot East(float width) => this with { MinX = MaxX - width };

    public Plot South(float depth) => this with { MaxZ = MinZ + depth };

    public Plot North(float depth) => this with { MinZ = MaxZ - depth };

    /// <summary>Smaller by the margin on every side; larger for a negative one.</summary>
    public Plot Inset(float margin) => Inset(margin, margin);

    public Plot Inset(float x, float z) => new(MinX + x, MinZ + z, MaxX - x, MaxZ - z);

    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;

    /// <summary>Plots that only touch do not overlap.</summary>
    public bool Overlaps(Plot other) =>
        MinX < other.MaxX && other.MinX < MaxX && MinZ < other.MaxZ && other.MinZ < MaxZ;

    /// <summary>Measured level; 0 inside.</summary>
    public float DistanceTo(Vector3 point) =>
        new Vector2(point.X - Math.Clamp(point.X, MinX, MaxX), point.Z - Math.Clamp(point.Z, MinZ, MaxZ)).Length();
}

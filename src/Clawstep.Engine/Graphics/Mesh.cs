namespace Clawstep.Engine.Graphics;

/// <summary>
/// Triangles with vertex colours. A mesh never changes once made: share it between renderers, and all of
/// them are drawn in one call. A triangle a, b, c is seen from the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }

    /// <summary>Unit length, one for each position.</summary>
    public required Vector3[] Normals { get; init; }

    /// <summary>One for each position. Alpha shows with a transparent or additive material only.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>Three for each triangle.</summary>
    public required int[] Indices { get; init; }

    /// <summary>Texture coordinates, with (0, 0) at the picture's bottom left.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>
    /// The unlit colour that each vertex turns to at night (see <see cref="Atmosphere.NightGlow"/>), for windows
    /// and lamps. Its alpha is how fully it does so: 0 for an ordinary vertex.
    /// </summary>
    public Color[]? Glow { get; init; }

    /// <summary>
    /// For each vertex, 1 where "_lerp01" and "_mult01" vary its colour, 2 where "_lerp02" and "_mult02" do,
    /// and 0 where nothing does. Without zones the first pair varies the whole mesh, gently.
    /// </summary>
    public byte[]? Zones { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The box around the positions.</summary>
    public Bounds Bounds => bounds ??= Measure();

    /// <summary>The same mesh with the vertices of the two given colours put into zones 1 and 2.</summary>
    public Mesh WithZones(Color first, Color second) =>
        new()
        {
            Positions = Positions,
            Normals = Normals,
            Colors = Colors,
            Indices = Indices,
            Uvs = Uvs,
            Glow = Glow,
            Zones = Array.ConvertAll(
                Colors,
                color =>
                    (byte)(
                        color == first ? 1
                        : color == second ? 2
                        : 0
                    )
            ),
        };

    private Bounds Measure()
    {
        Vector3 min = Positions.Length > 0 ? Positions[0] : Vector3.Zero;
        Vector3 max = min;
        foreach (Vector3 position in Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }
        return new Bounds(min, max);
    }
}

using System.Runtime.CompilerServices;

namespace Clawstep.Content.Models.Kit;

/// <summary>
/// Collects flat-shaded, vertex-coloured faces into one mesh. Solids come from <see cref="BoxShapes"/>,
/// <see cref="RoundShapes"/> and <see cref="OutlineShapes"/>; every call returns the builder, so calls chain.
/// </summary>
public sealed class ModelBuilder
{
    private const float SmallestArea = 1e-12f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<Color> glows = [];
    private readonly List<int> indices = [];
    private Pen pen = new(Matrix4x4.Identity, Mirrors: false, Glows: false, GlowColor: null);
    private bool anyGlow;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Until the scope is disposed, shapes are scaled, turned (degrees) and moved, inside any outer scope.</summary>
    [OverloadResolutionPriority(1)]
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Rot.Euler(euler), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Scope At(Vector3 position, float yaw, float scale = 1) =>
        At(position, new Vector3(0, yaw, 0), new Vector3(scale));

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        Vector3 size = scale ?? Vector3.One;
        Matrix4x4 local = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        return Use(pen with { Matrix = local * pen.Matrix, Mirrors = pen.Mirrors ^ (size.X * size.Y * size.Z < 0) });
    }

    /// <summary>Until the scope is disposed, shapes light up at night: in the given colour, or else in their own.</summary>
    public Scope Glowing(Color? nightColor = null)
    {
        anyGlow = true;
        return Use(pen with { Glows = true, GlowColor = nightColor });
    }

    /// <summary>Builds the shapes as given, and again mirrored in x.</summary>
    public ModelBuilder Mirrored(Action<ModelBuilder> build)
    {
        build(this);
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            build(this);
        return this;
    }

    /// <summary>Builds the shapes several times, evenly turned about the y axis.</summary>
    public ModelBuilder Around(int count, Action<ModelBuilder> build)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, 360f * i / count))
                build(this);
        }
        return this;
    }

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public ModelBuilder Face(Color color, params ReadOnlySpan<Vector3> corners) => AddFace(corners, [color], false);

    /// <summary>A flat convex face with a colour for each corner, for gradients and soft edges.</summary>
    public ModelBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> cornerColors) =>
        AddFace(corners, cornerColors, false);

    /// <summary>A flat convex face that is seen from <paramref name="outward"/>, whichever way its corners run.</summary>
    public ModelBuilder Facing(Vector3 outward, Color color, params ReadOnlySpan<Vector3> corners) =>
        AddFace(corners, [color], Vector3.Dot(AreaOf(corners), outward) < 0);

    /// <summary>Copies a finished mesh in, with its own colours and glow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ModelBuilder Add(Mesh mesh)
    {
        int first = positions.Count;
        Matrix4x4.Invert(pen.Matrix, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], pen.Matrix));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix)));
            glows.Add(mesh.Glow?[i] ?? default);
        }
        colors.AddRange(mesh.Colors);
        anyGlow |= mesh.Glow is not null;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], pen.Mirrors);
        return this;
    }

    /// <summary>Darkens the sides built so far by <paramref name="amount"/> at y = 0, fading out at <paramref name="height"/>.</summary>
    public ModelBuilder DarkenGround(float height = 1, float amount = 0.25f)
    {
        for (int i = 0; i < positions.Count; i++)
        {
            if (positions[i].Y < height && normals[i].Y < 0.9f)
                colors[i] = colors[i].Shade(1 - amount * Scalar.Clamp01(1 - positions[i].Y / height));
        }
        return this;
    }

    public Mesh ToMesh() =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Indices = [.. indices],
            Glow = anyGlow ? [.. glows] : null,
        };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area;
    }

    // A whole city passes through here once, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ModelBuilder AddFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> cornerColors, bool reversed)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], pen.Matrix);
        Vector3 area = AreaOf(placed);
        if (area.LengthSquared() < SmallestArea * SmallestArea)
            return this;

        reversed ^= pen.Mirrors;
        Vector3 normal = Vector3.Normalize(reversed ? -area : area);
        int first = positions.Count;
        for (int i = 0; i < placed.Length; i++)
        {
            Color color = cornerColors[Math.Min(i, cornerColors.Length - 1)];
            positions.Add(placed[i]);
            normals.Add(normal);
            colors.Add(color);
            glows.Add(pen.Glows ? pen.GlowColor ?? color : default);
        }
        for (int i = 2; i < placed.Length; i++)
            AddTriangle(first, first + i - 1, first + i, reversed);
        return this;
    }

    private void AddTriangle(int a, int b, int c, bool reversed)
    {
        indices.Add(a);
        indices.Add(reversed ? c : b);
        indices.Add(reversed ? b : c);
    }

    private Scope Use(Pen next)
    {
        var scope = new Scope(this, pen);
        pen = next;
        return scope;
    }

    internal readonly record struct Pen(Matrix4x4 Matrix, bool Mirrors, bool Glows, Color? GlowColor);

    /// <summary>Puts the builder's placement and glow back as they were when it is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly ModelBuilder builder;
        private readonly Pen former;

        internal Scope(ModelBuilder builder, Pen former) => (this.builder, this.former) = (builder, former);

        public void Dispose() => builder.pen = former;
    }
}

namespace Clawstep.Desktop.Rendering;

/// <summary>Goes through the live renderers and puts those that the camera or the sun can see on a draw list.</summary>
internal sealed class SceneCollector(DrawList list, TextureCache textures, MeshArena arena, bool isSoftware)
    : IDisposable
{
    private const float Invisible = 0.004f;
    private const float Solid = 0.996f;

    // Things that come out smaller than this share of the picture's height are not worth their triangles.
    private const float SmallestSeen = 1 / 400f;

    // The map has the whole city in view, and a draw call for every kind of trifle in it adds up.
    private const float SmallestOnMap = 1 / 100f;

    // In pixels of the shadow map.
    private const float SmallestShadow = 5;

    // Across its box, in world units: less than any building.
    private const float SmallThing = 9;

    private const float DebugLineWidth = 1 / 600f;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(
        mesh => new GpuMesh(arena, mesh, mesh.Normals, isSoftware),
        copy => copy.Dispose()
    );
    private readonly GpuCache<Mesh, GpuMesh> outlines = new(
        mesh => GpuMesh.Welded(arena, mesh),
        copy => copy.Dispose()
    );
    private readonly StillCasters stillCasters = new();
    private readonly List<(GpuMesh Copy, DrawStyle Style, MeshInstance Instance)> stillShadows = [];
    private readonly List<(GpuMesh Copy, DrawStyle Style, MeshInstance Instance)> newcomerShadows = [];
    private CameraView view;
    private ShadowMap? shadows;
    private Frustum sunFrustum;
    private Frustum cacheFrustum;
    private float viewHeightAtZero,
        viewHeightGain;

    /// <summary>Whether the list holds the casters that are to be drawn anew into the cached shadow map.</summary>
    public bool RecachesShadows { get; private set; }

    /// <summary>Whether the cached shadow map holds any caster that this picture takes as still.</summary>
    public bool HasStillShadows { get; private set; }

    /// <param name="shadowMap">Null when nothing casts any.</param>
    public void Collect(in CameraView cameraView, ShadowMap? shadowMap)
    {
        view = cameraView;
        shadows = shadowMap;
        sunFrustum = new Frustum(shadows?.ViewProjection ?? default);
        cacheFrustum = new Frustum(shadows?.CacheViewProjection ?? default);
        if (shadows is null)
            stillCasters.Forget();
        else
            stillCasters.BeginPicture(GameTime.Frame);
        stillShadows.Clear();
        newcomerShadows.Clear();
        viewHeightAtZero = 2 * view.Camera.HalfViewAt(0).Y;
        viewHeightGain = 2 * view.Camera.HalfViewAt(1).Y - viewHeightAtZero;
        meshes.Age();
        outlines.Age();

        list.Clear();
        foreach (Renderer renderer in Renderer.Live)
        {
            if (!view.Camera.CullingMask.Contains(renderer.Owner.Layer) || renderer.Materials.Count == 0)
                continue;
            if (renderer is MeshRenderer { Mesh: { } mesh } meshRenderer)
                AddMesh(meshRenderer, mesh);
            else if (renderer is ShapeRenderer shape)
                AddShape(shape);
        }
        AddDebugLines();
        RecachesShadows = shadows is not null && (!shadows.IsCacheDrawn || stillCasters.MustRecache);
        if (RecachesShadows)
            stillCasters.Cache();
        // Until they join the cache, those that have newly come to rest are drawn as if they moved.
        foreach (
            (GpuMesh copy, DrawStyle style, MeshInstance instance) in RecachesShadows ? stillShadows : newcomerShadows
        )
            list.AddMesh(RecachesShadows ? DrawStage.CachedShadow : DrawStage.Shadow, style, copy, 0, instance, 0, 0);
        HasStillShadows = shadows is not null && stillCasters.HasAny;
        list.Finish();
    }

    public void Dispose()
    {
        meshes.Dispose();
        outlines.Dispose();
    }

    private float ViewHeightAt(float depth) => viewHeightAtZero + viewHeightGain * depth;

    /// <summary>On the map, markers and glows lie side by side, so those of a kind may as well share a call.</summary>
    private float SortingDepth(float depth) => view.Camera.Orthographic ? 0 : depth;

    private void AddMesh(MeshRenderer renderer, Mesh mesh)
    {
        Bounds bounds = renderer.Bounds;
        float size = bounds.Size.Length();
        float depth = view.DepthOf(bounds.Center);
        if (view.Camera.Orthographic && size < SmallestOnMap * ViewHeightAt(depth))
            return;
        bool seen =
            (renderer.SeenFromAbove || !view.IsFromAbove)
            && size > SmallestSeen * ViewHeightAt(depth)
            && view.Frustum.MaySee(bounds);
        // What holds still may cast into the cached map, which reaches further than this picture's.
        bool mayCast =
            renderer.CastsShadow
            && renderer.Material is { Shading: Shading.Lit, Blending: Blending.Opaque }
            && shadows is not null
            && size > SmallestShadow * shadows.Texel
            && cacheFrustum.MaySee(bounds);
        bool casts =
            mayCast
            && sunFrustum.MaySee(bounds)
            && shadows!.IsWithinRim(bounds.Center, size / 2)
            && (seen || view.Frustum.MaySee(shadows.WithShadow(bounds)));
        if (!seen && !mayCast)
            return;

        Matrix4x4 world = renderer.Transform.WorldMatrix;
        DrawStyle mirrored = world.GetDeterminant() < 0 ? DrawStyle.Mirrored : 0;
        for (int i = 0; i < renderer.Materials.Count; i++)
        {
            Material material = renderer.Materials[i];
            var look = new MeshLook(material, i == 0 ? renderer.PropertiesIfAny : null);
            if (look.Opacity < Invisible)
                continue;
            MeshInstance instance = look.InstanceOf(mesh, world);
            DrawStyle style = look.Style | mirrored;
            GpuCache<Mesh, GpuMesh> copies = (style & DrawStyle.Outline) != 0 ? outlines : meshes;
            // Only what this picture needs goes onto the graphics card; a still thing beyond it is cached once it is there.
            GpuMesh? copy =
                seen || casts ? copies.Get(mesh)
                : copies.TryGet(mesh, out GpuMesh found) ? found
                : null;
            if (copy is null)
                return;
            if (mayCast && i == 0)
            {
                DrawStyle depthStyle = DrawStyle.Depth | (style & (DrawStyle.Mirrored | DrawStyle.DoubleSided));
                // A character's limbs stop for a moment now and then, and would have the cache drawn anew each time.
                StillCasters.Kind kind =
                    renderer.Owner.GetInParent<Animator>() is not null
                    || renderer.Owner.GetInParent<NavAgent>() is not null
                        ? StillCasters.Kind.Moving
                        : stillCasters.Offer(renderer, new(renderer.Transform.Version, copy, depthStyle));
                if (kind != StillCasters.Kind.Moving)
                    stillShadows.Add((copy, depthStyle, instance));
                if (kind == StillCasters.Kind.Newcomer && casts)
                    newcomerShadows.Add((copy, depthStyle, instance));
                else if (kind == StillCasters.Kind.Moving && casts)
                    list.AddMesh(DrawStage.Shadow, depthStyle, copy, 0, instance, 0, 0);
            }
            if (!seen)
                continue;

            DrawStage stage =
                material.AlwaysOnTop ? DrawStage.OnTop
                : material.Blending != Blending.Opaque ? DrawStage.SeeThrough
                : look.Opacity < Solid ? DrawStage.Faded
                : DrawStage.Opaque;
            // The ground casts no shadow and is mostly covered, so it goes late and its hidden pixels cost nothing.
            // Small things hide little: they follow it, and a processor shades their vertices while it is being coloured.
            int order =
                stage != DrawStage.Opaque ? renderer.SortingOrder
                : size < SmallThing ? 3
                : material.Shading == Shading.Water ? 2
                : renderer.CastsShadow ? 0
                : 1;
            uint texture = (style & DrawStyle.Textured) != 0 ? textures.Get(material.Texture!).Id : 0;
            list.AddMesh(stage, style, copy, texture, instance, order, SortingDepth(depth));
        }
    }

    private void AddShape(ShapeRenderer shape)
    {
        TriangleStream stream = list.Shapes;
        int first = stream.Count;
        stream.Tint = new MeshLook(shape.Material, shape.PropertiesIfAny).Color;
        stream.Additive = shape.Material.Blending == Blending.Additive;
        shape.Write(stream, view.Eye);
        if (stream.Count == first)
            return;

        Vector3 min = stream.Vertices[first].Position,
            max = min;
        foreach (ref readonly ShapeVertex vertex in stream.Vertices[first..])
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        var bounds = new Bounds(min, max);
        if (!view.Frustum.MaySee(bounds))
        {
            stream.Truncate(first);
            return;
        }
        uint texture = shape.Texture is { } picture ? textures.Get(picture).Id : 0;
        list.AddShape(
            shape.Material.AlwaysOnTop ? DrawStage.OnTop : DrawStage.SeeThrough,
            texture,
            first,
            shape.SortingOrder,
            SortingDepth(view.DepthOf(bounds.Center))
        );
    }

    private void AddDebugLines()
    {
        if (DebugLines.All.Count == 0)
            return;
        TriangleStream stream = list.Shapes;
        int first = stream.Count;
        stream.Tint = Vector4.One;
        stream.Additive = false;
        for (int i = 0; i < DebugLines.All.Count; i++)
        {
            DebugLines.Line line = DebugLines.All[i];
            stream.Ribbon([EndOf(line.From, line.Color), EndOf(line.To, line.Color)], view.Eye);
        }
        list.AddShape(DrawStage.OnTop, 0, first, int.MaxValue, 0);

        PolylinePoint EndOf(Vector3 point, Color color) =>
            new(point, color, DebugLineWidth * ViewHeightAt(view.DepthOf(point)));
    }
}

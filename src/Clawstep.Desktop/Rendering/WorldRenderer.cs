using Raylib_cs;

namespace Clawstep.Desktop.Rendering;

/// <summary>Draws what a camera sees: shadows, solid things, the sky, and then what is see-through.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>
    /// A software renderer's threads colour nothing until they are told to. Telling them this often lets them work
    /// while this thread is still shading vertices.
    /// </summary>
    private const int TrianglesBetweenFlushes = 8000;

    private static readonly Matrix4x4 RoomForShadowEdges = Matrix4x4.CreateScale(0.95f, 0.95f, 1);

    private readonly bool isSoftware = Gl.IsSoftware;
    private readonly DrawList list = new();
    private readonly StreamBuffer instances = new();
    private readonly MeshArena arena = new();
    private readonly StreamBuffer vertices = new();
    private readonly uint shapeArray = Rlgl.LoadVertexArray();
    private readonly uint emptyArray = Rlgl.LoadVertexArray();
    private readonly SceneCollector collector;
    private readonly ShadowMap shadows;
    private readonly ShaderLibrary shaders;
    private readonly bool fine;
    private Matrix4x4 viewProjection;
    private int unflushedTriangles;
    private MeshSight[] sights = [];

    /// <param name="fine">Whether to spend time on larger, softer shadows.</param>
    public WorldRenderer(TextureCache textures, bool fine)
    {
        this.fine = fine;
        collector = new SceneCollector(list, textures, arena, isSoftware);
        shadows = new ShadowMap(fine ? 3072 : 1280);
        shaders = new ShaderLibrary(shadows, fine);
    }

    /// <summary>Since the last <see cref="DrawScene"/> began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws everything that a world canvas may cover or be hidden by.</summary>
    public void DrawScene(in CameraView view, Letterbox area)
    {
        DrawCalls = 0;
        viewProjection = view.View * view.Projection;
        (SceneLight sun, SceneLight fill) = SceneLight.Choose();
        shadows.Aim(view, sun.Toward);
        // From above, the whole city would be drawn twice: too much for a processor.
        bool castsShadows = sun.CastsShadows && (fine || !view.Camera.Orthographic);
        collector.Collect(view, castsShadows ? shadows : null);
        instances.Fill(list.Instances);
        arena.UseInstances(instances);
        FillShapeArray();
        shaders.BeginPicture(view, sun, fill);

        SetState(depthTest: true, depthWrite: true, blend: false);
        if (collector.RecachesShadows)
        {
            shadows.BeginCaching();
            Draw(DrawStage.CachedShadow);
            shadows.EndCaching();
            shaders.Restate();
        }
        shadows.BeginDrawing(withCache: collector.HasStillShadows);
        Draw(DrawStage.Shadow);
        shadows.EndDrawing();

        area.SetViewport();
        area.Fill(view.Horizon);
        Draw(DrawStage.Opaque);
        if (view.SeesSky)
            DrawSky();

        // Marks that lie flat on a surface must win against it.
        SetState(depthTest: true, depthWrite: false, blend: true);
        Gl.SetDepthBias(-1, -8);
        Draw(DrawStage.SeeThrough);
        Gl.SetDepthBias(0, 0);
        Flush();
        HandBack();
    }

    /// <summary>Draws faded buildings and what shows through walls.</summary>
    public void DrawOverlays()
    {
        // Depth goes first, so that only the nearest faces of a faded thing are blended in.
        SetState(depthTest: true, depthWrite: true, blend: true);
        Rlgl.ColorMask(false, false, false, false);
        Draw(DrawStage.Faded);
        Rlgl.ColorMask(true, true, true, true);
        Draw(DrawStage.Faded);

        SetState(depthTest: false, depthWrite: false, blend: true);
        Draw(DrawStage.OnTop);
        HandBack();
    }

    public void Dispose()
    {
        collector.Dispose();
        arena.Dispose();
        shaders.Dispose();
        shadows.Dispose();
        instances.Dispose();
        vertices.Dispose();
        Rlgl.UnloadVertexArray(shapeArray);
        Rlgl.UnloadVertexArray(emptyArray);
    }

    private void Draw(DrawStage stage)
    {
        foreach (ref readonly DrawItem call in list.Calls)
        {
            if (call.Stage != stage)
                continue;
            Use(call.Style);
            if (call.Texture != 0)
                Rlgl.EnableTexture(call.Texture);
            if (call.Mesh is not null)
            {
                DrawCalls += call.Mesh.Draw(instances, call.First, call.Count, SightsOf(call));
                if ((unflushedTriangles += call.Mesh.TriangleCount * call.Count) > TrianglesBetweenFlushes)
                    Flush();
                continue;
            }
            Rlgl.EnableVertexArray(shapeArray);
            Rlgl.DrawVertexArray(call.First, call.Count);
            DrawCalls++;
        }
    }

    private void Flush()
    {
        unflushedTriangles = 0;
        if (isSoftware)
            Gl.Flush();
    }

    /// <summary>
    /// The view of each instance of a call. None where no face is to be left out: a graphics card needs no such help,
    /// and faces turned away show on a double-sided mesh or an outline.
    /// </summary>
    private ReadOnlySpan<MeshSight> SightsOf(in DrawItem call)
    {
        if (!isSoftware || (call.Style & (DrawStyle.DoubleSided | DrawStyle.Outline)) != 0)
            return [];
        if (sights.Length < call.Count)
            sights = new MeshSight[call.Count];
        for (int i = 0; i < call.Count; i++)
            sights[i] = SightOf(call.Stage, list.Instances[call.First + i].World);
        return sights.AsSpan(0, call.Count);
    }

    private MeshSight SightOf(DrawStage stage, in Matrix4x4 world)
    {
        if (stage == DrawStage.CachedShadow)
            return new MeshSight(world * shadows.CacheViewProjection);
        if (stage != DrawStage.Shadow)
            return new MeshSight(world * viewProjection);
        Matrix4x4 wider = viewProjection * RoomForShadowEdges;
        return new MeshSight(world * shadows.ViewProjection, world * wider, world * shadows.ToShadowEnd * wider);
    }

    private void DrawSky()
    {
        Use(DrawStyle.Sky | DrawStyle.DoubleSided);
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        DrawCalls++;
    }

    private void Use(DrawStyle style)
    {
        shaders.Use(style);
        if ((style & DrawStyle.DoubleSided) != 0)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // In left-handed space a front face runs clockwise. A mirror turns that round, and an outline shows its back.
        Gl.SetFrontFace(clockwise: ((style & DrawStyle.Mirrored) != 0) == ((style & DrawStyle.Outline) != 0));
    }

    private unsafe void FillShapeArray()
    {
        if (list.Vertices.IsEmpty)
            return;
        Rlgl.EnableVertexArray(shapeArray);
        vertices.Fill(list.Vertices);
        vertices.Bind();
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(ShapeVertex), 0);
        Rlgl.SetVertexAttribute(1, 2, Gl.Float, false, sizeof(ShapeVertex), 12);
        Rlgl.SetVertexAttribute(2, 4, Gl.Float, false, sizeof(ShapeVertex), 20);
        for (uint attribute = 0; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
    }

    /// <summary>Leaves the state in which the interface draws.</summary>
    private void HandBack()
    {
        shaders.Release();
        Rlgl.DisableVertexArray();
        Rlgl.DisableBackfaceCulling();
        Gl.SetFrontFace(clockwise: false);
    }

    private static void SetState(bool depthTest, bool depthWrite, bool blend)
    {
        Switch(depthTest, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(depthWrite, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(blend, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
    }
}

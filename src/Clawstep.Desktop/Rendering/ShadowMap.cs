using Raylib_cs;

namespace Clawstep.Desktop.Rendering;

/// <summary>The sun's depth picture of the ground in front of the camera.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int TextureSlot = 1;

    private const float Radius = 46;
    private const float CentreAhead = 34;
    private const float LowestGround = -3;

    // Along the light, on either side of the centre: enough for the tallest tower under a low sun.
    private const float DepthReach = 90;

    private const int LinearFilter = 0x2601,
        MinFilter = 0x2801,
        MagFilter = 0x2800;

    private readonly int size;
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint depth;
    private Vector3 shadowPerHeight;

    public ShadowMap(int size)
    {
        this.size = size;
        depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.TextureParameters(depth, MinFilter, LinearFilter);
        Rlgl.TextureParameters(depth, MagFilter, LinearFilter);
        Rlgl.EnableTexture(depth);
        Gl.CompareBoundDepthTexture();
        Rlgl.DisableTexture();
    }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>From the world to the map's coordinates and depth, all 0..1.</summary>
    public Matrix4x4 ToMap =>
        ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>The width of one of its pixels, in world units.</summary>
    public float Texel { get; private set; }

    /// <summary>Takes a point along the light, down to the lowest ground.</summary>
    public Matrix4x4 ToShadowEnd =>
        Matrix4x4.Identity with
        {
            Y = new Vector4(Vec.Up + shadowPerHeight, 0),
            Translation = shadowPerHeight * -LowestGround,
        };

    /// <summary>Shadows thin out toward a circle within the map, so a thing in one of its corners shows none.</summary>
    public bool IsWithinRim(Vector3 centre, float radius) =>
        Vector3.Transform(centre, ViewProjection).AsVector2().Length() < 1 + 2 * radius / (Texel * size);

    /// <summary>The box that holds a thing and all of its shadow.</summary>
    public Bounds WithShadow(in Bounds thing)
    {
        Vector3 cast = shadowPerHeight * MathF.Max(0, thing.Max.Y - LowestGround);
        return thing.Including(new Bounds(thing.Min + cast, thing.Max + cast));
    }

    public void Aim(in CameraView view, Vector3 toSun)
    {
        shadowPerHeight = -toSun / MathF.Max(0.1f, toSun.Y);
        Camera camera = view.Camera;
        // The steps keep the map's scale still through most of a zoom.
        float radius = camera.Orthographic
            ? MathF.Ceiling(camera.HalfViewAt(0).Length() * 1.2f / Radius) * Radius
            : Radius;
        float toGround = view.Eye.Forward.Y < -0.1f ? view.Eye.Position.Y / -view.Eye.Forward.Y : CentreAhead;
        Vector3 centre = view.Eye.Position + view.Eye.Forward * (camera.Orthographic ? toGround : CentreAhead);
        Texel = 2 * radius / size;

        // The map moves in whole pixels of its own, so that shadow edges stand still while the camera moves.
        var turn = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            -toSun,
            MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY
        );
        Vector3 snapped = Vector3.Round(Vector3.Transform(centre, turn) / Texel) * Texel;
        ViewProjection =
            turn
            * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (DepthReach + radius));
    }

    public void BeginDrawing()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size, size);
        Gl.ClearDepth();
        Gl.SetDepthBias(1.5f, 4);
    }

    /// <summary>Goes back to the window, and leaves the map bound for the shaders.</summary>
    public void EndDrawing()
    {
        Gl.SetDepthBias(0, 0);
        Rlgl.DisableFramebuffer();
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(depth);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}

using Raylib_cs;

namespace Clawstep.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of the ground in front of the camera. What holds still is drawn once into a larger cached
/// map, and each picture draws only what moves into its own; the shaders take the darker of the two.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int TextureSlot = 1;
    public const int CacheTextureSlot = 2;

    private const float Radius = 46;
    private const float CentreAhead = 34;
    private const float LowestGround = -3;

    // Along the light, on either side of the centre: enough for the tallest tower under a low sun.
    private const float DepthReach = 90;

    // How far the picture's map may move from the cached one, either way and along the light, before that is drawn anew.
    private const float CacheMargin = 8;

    private readonly int size;
    private readonly int margin;
    private readonly DepthTarget target;
    private readonly DepthTarget cache;
    private Vector3 shadowPerHeight;
    private Vector3 cachedSun;
    private float cachedTexel;
    private Vector3 cacheOrigin;
    private Vector2 cacheCorner;
    private bool caching;

    public ShadowMap(int size)
    {
        this.size = size;
        margin = (int)MathF.Ceiling(CacheMargin * size / (2 * Radius));
        target = new DepthTarget(size);
        cache = new DepthTarget(size + 2 * margin);
    }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The same, for the cached map around it.</summary>
    public Matrix4x4 CacheViewProjection { get; private set; }

    /// <summary>Of the map that is being drawn into.</summary>
    public Matrix4x4 DrawingViewProjection => caching ? CacheViewProjection : ViewProjection;

    /// <summary>Whether the cached map holds what stood still when it was aimed where it is now.</summary>
    public bool IsCacheDrawn { get; private set; }

    /// <summary>From the world to the map's coordinates and depth, all 0..1.</summary>
    public Matrix4x4 ToMap =>
        ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Whether the shaders are to look in the cached map too, in this picture.</summary>
    public bool HasStillShadows { get; private set; }

    /// <summary>From the map's coordinates to the cached map's, as a scale and an offset.</summary>
    public Vector4 ToCache => new Vector4(size, size, cacheCorner.X, cacheCorner.Y) / cache.Size;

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
        Vector3 fromCache = Vector3.Round((snapped - cacheOrigin) / Texel);
        float depthReach = DepthReach + radius + margin * Texel;
        if (
            toSun != cachedSun
            || Texel != cachedTexel
            || MathF.Max(MathF.Abs(fromCache.X), MathF.Abs(fromCache.Y)) > margin
            || MathF.Abs(fromCache.Z) > margin
        )
        {
            (cachedSun, cachedTexel, cacheOrigin, fromCache) = (toSun, Texel, snapped, Vector3.Zero);
            CacheViewProjection = Projection(turn, cacheOrigin, radius + margin * Texel, depthReach);
            IsCacheDrawn = false;
        }
        cacheCorner = new Vector2(margin) + fromCache.AsVector2();
        // Along the light both maps are measured from the same place, so that their depths compare alike.
        ViewProjection = Projection(turn, snapped with { Z = cacheOrigin.Z }, radius, depthReach);
    }

    /// <summary>Draws anew into the cached map, at its own size.</summary>
    public void BeginCaching()
    {
        caching = true;
        cache.Begin();
        Gl.SetDepthBias(1.5f, 4);
    }

    public void EndCaching()
    {
        caching = false;
        IsCacheDrawn = true;
    }

    /// <param name="withCache">Whether the shaders are to take the cached map too, or only what is drawn now.</param>
    public void BeginDrawing(bool withCache)
    {
        HasStillShadows = withCache;
        target.Begin();
        Gl.SetDepthBias(1.5f, 4);
    }

    /// <summary>Goes back to the window, and leaves both maps bound for the shaders.</summary>
    public void EndDrawing()
    {
        Gl.SetDepthBias(0, 0);
        Rlgl.DisableFramebuffer();
        target.BindTo(TextureSlot);
        cache.BindTo(CacheTextureSlot);
    }

    public void Dispose()
    {
        target.Dispose();
        cache.Dispose();
    }

    private static Matrix4x4 Projection(in Matrix4x4 turn, Vector3 origin, float radius, float depthReach) =>
        turn * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / depthReach);
}

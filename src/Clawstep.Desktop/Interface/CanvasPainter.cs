/*
 * Paints the live canvases in two separate passes, one for the screen and one for the world. Each
 * pass begins the batch with its projection, collects every chosen canvas's graphics into a reused
 * list, and hands them to the painter with a placement, a clip and a look. Flush then ends the
 * pass or, in the world, each half of it. The lists are shared scratch space, so the passes must
 * not overlap.
 */
using Raylib_cs;

namespace Clawstep.Desktop.Interface;

/// <summary>Draws the canvases. The caller sets the viewport, premultiplied blending and no face culling.</summary>
internal sealed class CanvasPainter : IDisposable
{
    /// <summary>World canvases further away than this are too small to read.</summary>
    private const float FarthestWorldCanvas = 110;

    /// <summary>How far, in world units, what is on a canvas may stick out of it.</summary>
    private const float Overhang = 3;

    private static readonly Matrix4x4 ScreenProjection = Matrix4x4.CreateOrthographicOffCenter(
        0,
        Display.Width,
        0,
        Display.Height,
        -5000,
        5000
    );
    /// <summary>
    /// Laid out like a graphic's clip: least x, least y, greatest x, greatest y.
    /// </summary>
    private static readonly Vector4 Unclipped = new(-1e6f, -1e6f, 1e6f, 1e6f);

    private readonly FontAtlas font = new();
    private readonly UiBatch batch;
    private readonly GraphicPainter painter;
    private readonly List<ShownGraphic> shown = [];
    private readonly List<(Canvas Canvas, float Distance)> inView = [];

    public CanvasPainter(TextureCache textures)
    {
        batch = new UiBatch(font.Texture);
        painter = new GraphicPainter(batch, font, textures);
    }

    /// <returns>The number of draw calls.</returns>
    public int DrawScreen()
    {
        batch.Begin(ScreenProjection);
        for (var i = 0; i < Canvas.Live.Count; i++)
        {
            if (!Canvas.Live[i].InWorld)
                Paint(Canvas.Live[i], Matrix4x4.Identity);
        }
        batch.Flush();
        return batch.DrawCalls;
    }

    /// <summary>Expects the depth test on, and leaves it so.</summary>
    /// <returns>The number of draw calls.</returns>
    public int DrawWorld(Camera camera, Matrix4x4 viewProjection)
    {
        batch.Begin(viewProjection);
        inView.Clear();
        var frustum = new Frustum(viewProjection);
        for (var i = 0; i < Canvas.Live.Count; i++)
        {
            var canvas = Canvas.Live[i];
            if (!canvas.InWorld || !camera.CullingMask.Contains(canvas.Owner.Layer))
                continue;
            // Depth along the camera's forward axis, not the straight-line distance; negative
            // behind the camera.
            var distance = Vector3.Dot(canvas.Transform.Position - camera.Transform.Position, camera.Transform.Forward);
            // The full diagonal, not half, so the sphere covers the rectangle wherever in it the
            // canvas's position lies.
            var radius = canvas.Rect.Size.Length() * MathF.Abs(canvas.Transform.WorldScale.X);
            var reach = new Vector3(radius + Overhang);
            // A canvas centred just behind the camera may still reach into view. Large ones stay
            // longer: with a radius of 2 the limit is 110 + 20 = 130.
            if (
                distance > -radius
                && distance < FarthestWorldCanvas + 10 * radius
                && frustum.MaySee(new Bounds(canvas.Transform.Position - reach, canvas.Transform.Position + reach))
            )
                inView.Add((canvas, distance));
        }
        // Farthest first, so that nearer canvases blend over those behind.
        inView.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        // Canvases are tested against the depth already drawn but write none, so they cannot cut
        // holes in one another.
        Rlgl.DisableDepthMask();
        DrawInView(camera, throughWalls: false);
        Rlgl.DisableDepthTest();
        DrawInView(camera, throughWalls: true);
        Rlgl.EnableDepthTest();
        return batch.DrawCalls;
    }

    public void Dispose()
    {
        batch.Dispose();
        font.Dispose();
    }

    /// <summary>
    /// Undoes the canvas's own rotation, then takes on the camera's, about the canvas's position.
    /// It applies to points already in world space.
    /// </summary>
    private static Matrix4x4 TurnToFace(Transform canvas, Camera camera) =>
        Matrix4x4.CreateTranslation(-canvas.Position)
        * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation * Quaternion.Conjugate(canvas.Rotation))
        * Matrix4x4.CreateTranslation(canvas.Position);

    private void DrawInView(Camera camera, bool throughWalls)
    {
        foreach (var (canvas, _) in inView)
        {
            if (canvas.SeenThroughWalls == throughWalls)
                Paint(canvas, canvas.FacesCamera ? TurnToFace(canvas.Transform, camera) : Matrix4x4.Identity);
        }
        // Must happen before the caller switches the depth test, or this half would be drawn with
        // the other half's state.
        batch.Flush();
    }

    private void Paint(Canvas canvas, Matrix4x4 turn)
    {
        shown.Clear();
        canvas.Collect(shown);
        foreach (var item in shown)
        {
            if (item.Alpha * item.Graphic.Alpha <= 0)
                continue;
            var look = new GraphicLook(item);
            // Row vectors apply left to right: into the world, then the button's swelling about
            // its world position, then the turn towards the camera.
            batch.Placement = item.Graphic.Transform.WorldMatrix * look.Motion * turn;
            batch.Clip = canvas.InWorld ? Unclipped : new Vector4(item.ClipMin, item.ClipMax.X, item.ClipMax.Y);
            painter.Paint(item.Graphic, look);
        }
    }
}

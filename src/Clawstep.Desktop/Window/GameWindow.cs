using System.Diagnostics;
using Raylib_cs;

namespace Clawstep.Desktop.Window;

/// <summary>The window, and the picture of the running game in it. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private static bool? drawsOnCard;

    private readonly TextureCache textures = new();
    private readonly WorldRenderer world;
    private readonly CanvasPainter canvases;
    private readonly X11Window? x11;
    private bool closeAsked;

    /// <param name="width">
    /// With <paramref name="height"/>, the picture's size where that fits the screen with the window's frame, and else
    /// its shape.
    /// </param>
    /// <param name="fine">
    /// Smooth edges and soft shadows. By default they are on unless the processor has to do the drawing, which
    /// <see cref="DrawsOnCard"/> finds out.
    /// </param>
    /// <exception cref="NoDisplayException">There is no screen to open it on.</exception>
    public GameWindow(int width = 1280, int height = 720, bool? fine = null)
    {
        NoDisplayException.ThrowIfNone();
        fine ??= DrawsOnCard();
        // Hidden until it has its size and place, and shown black, so that it is never seen half painted. Without
        // "always run", Raylib's poll waits for as long as the window is minimised, and hears nothing else: not a close,
        // and not the game being told to stop. The game rests by itself while it is minimised.
        Raylib.SetConfigFlags(
            ConfigFlags.HiddenWindow
                | ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | ConfigFlags.VSyncHint
                | (fine.Value ? ConfigFlags.Msaa4xHint : 0)
        );
        WindowOpener.Open(width, height, "Clawstep");
        // Before any poll: a close is remembered now, and Raylib's exit key would be one.
        Raylib.SetExitKey(KeyboardKey.Null);
        DriverErrors.Listen();
        x11 = OperatingSystem.IsLinux() ? X11Window.Find() : null;
        WindowPlacement.FitOnce(width, height, x11, Poll);
        // The renderer takes in the window's new size only at the picture after the one that it shows next, so that
        // one is shown while the window is hidden. Else the first seen would be black only in the corner of the size
        // before, and the rest of the window would show whatever lies behind it until the game draws again.
        ClearToBlack();
        WindowsShowing.Show(Poll);
        ClearToBlack();
        Raylib.SetWindowMinSize(WindowFit.LeastWidth, WindowFit.LeastHeight);
        if (Gl.IsSoftware)
            NativeHeap.KeepFreedMemory();
        world = new WorldRenderer(textures, fine.Value);
        canvases = new CanvasPainter(textures);
    }

    /// <summary>
    /// Tells the software renderer how to share the processor, where no graphics card draws. Call it before starting any
    /// thread: that is said through the C library's environment, which is not safe against readers on other threads.
    /// </summary>
    /// <exception cref="NoDisplayException">There is no screen to ask.</exception>
    public static void PrepareRenderer()
    {
        if (!DrawsOnCard())
            RendererThreads.Choose();
    }

    /// <summary>Whether a graphics card draws, found out once with a hidden window.</summary>
    /// <exception cref="NoDisplayException">There is no screen to ask.</exception>
    public static bool DrawsOnCard()
    {
        if (drawsOnCard is { } known)
            return known;
        NoDisplayException.ThrowIfNone();
        // Smoothing is asked for before a window opens, and only an open one can say what draws it.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        WindowOpener.Open(16, 16, "");
        drawsOnCard = !Gl.IsSoftware;
        Raylib.CloseWindow();
        return drawsOnCard.Value;
    }

    /// <summary>Of the last picture.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Each distinct error that the graphics driver has reported, where it reports them.</summary>
    public static IReadOnlyList<string> DriverErrorsReported => DriverErrors.Reported;

    /// <summary>
    /// Whether the player, the desktop or the system has asked to close it, at any poll since it opened, or another
    /// program has destroyed it.
    /// </summary>
    public bool IsClosing => closeAsked || IsGone;

    /// <summary>Hears what happened to the window and its devices since the last poll, drawing included.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        HearClose();
    }

    /// <summary>Shows the game as it stands now, unless another program has destroyed the window.</summary>
    public void Draw()
    {
        if (IsGone)
            return;
        Paint();
        EndDrawing();
    }

    /// <summary>Draws without waiting for the screen's refresh, and tells how long it took until the last pixel was done.</summary>
    public TimeSpan DrawTimed()
    {
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        long began = Stopwatch.GetTimestamp();
        Draw();
        Gl.Finish();
        return Stopwatch.GetElapsedTime(began);
    }

    /// <summary>
    /// Shows the game as it stands now, and writes that picture to a PNG file. A window that another program has
    /// destroyed has no picture to write, and says so as <see cref="IsClosing"/>.
    /// </summary>
    /// <returns>Whether the picture was written: not where the window is gone.</returns>
    public bool SavePicture(string path)
    {
        if (IsGone)
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Paint();
        Image picture = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        EndDrawing();
        if (!saved)
            throw new IOException($"The picture {path} could not be written.");
        return true;
    }

    public void Dispose()
    {
        canvases.Dispose();
        world.Dispose();
        textures.Dispose();
        // One that another program destroyed is not closed again: that would fail on all that went with it, and end the
        // process with an error.
        if (!IsGone)
            Raylib.CloseWindow();
        x11?.Dispose();
    }

    /// <summary>Whether another program has destroyed the window, which only the X server tells.</summary>
    private bool IsGone => x11?.IsGone == true;

    private void ClearToBlack()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        EndDrawing();
    }

    /// <summary>Showing the picture polls too.</summary>
    private void EndDrawing()
    {
        Raylib.EndDrawing();
        HearClose();
    }

    /// <summary>
    /// Raylib answers whether a close was asked for since the poll before, and forgets it at the next. A turn of the
    /// window's loop polls once for each game frame and again as it draws, and more of them on a slow machine, so every
    /// poll has to be heard: a close heard by one that nobody asked after would be lost, and the player ignored.
    /// </summary>
    private void HearClose() => closeAsked |= Raylib.WindowShouldClose();

    private void Paint()
    {
        WindowsShowing.ShowingPicture();
        var area = Letterbox.In(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        textures.Age();
        DrawCalls = 0;
        Raylib.BeginDrawing();
        Rlgl.EnableDepthMask();
        Camera? camera = Camera.Showing;
        // A camera clears its own area, and to a processor a second clearing is real work.
        if (camera is null || area.Width < Raylib.GetRenderWidth() || area.Height < Raylib.GetRenderHeight())
            Raylib.ClearBackground(Raylib_cs.Color.Black);

        if (camera is not null)
        {
            var view = new CameraView(camera);
            world.DrawScene(view, area);
            DrawCalls += canvases.DrawWorld(camera, view.View * view.Projection);
            world.DrawOverlays();
            DrawCalls += world.DrawCalls;
        }

        area.SetViewport();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        DrawCalls += canvases.DrawScreen();
    }
}

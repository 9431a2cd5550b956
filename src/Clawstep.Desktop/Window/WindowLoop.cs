using System.Diagnostics;
using Raylib_cs;

namespace Clawstep.Desktop.Window;

/// <summary>Plays a game in a window, at the wall clock's pace, until the window is closed.</summary>
public sealed class WindowLoop(GameWindow window, GameLoop game)
{
    private const int MinimisedRestMilliseconds = 50;

    private readonly FramePacer pacer = new();
    private readonly Mouse mouse = new();
    private readonly LeftButton button = new();
    private bool focused = true;
    private bool wasMinimised;

    public event Action? PictureShown;

    public void Run(CancellationToken quit)
    {
        using var speakers = new Speakers();
        // The window was last polled as it was shown, and the desktop may have sized it since, as a tiling one does:
        // Raylib learns a size only at a poll, and would draw the loading picture, which stays until the first frames
        // are played, for the old size, in a corner of the new. In the loop a poll comes just before each picture.
        PollDevices();
        // A window minimised while the game loaded rests from the start, as it does later, and is drawn once restored.
        if (!Raylib.IsWindowMinimized())
            Show();
        Preparation.HoldTitle();
        long last = Stopwatch.GetTimestamp();
        while (!window.IsClosing && !quit.IsCancellationRequested)
        {
            long now = Stopwatch.GetTimestamp();
            int frames = pacer.FramesAfter(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            bool minimised = Raylib.IsWindowMinimized();
            if (frames == 0 || minimised)
            {
                if (minimised)
                    WindowsShowing.Rest(MinimisedRestMilliseconds);
                else
                    Thread.Sleep(1);
                wasMinimised |= minimised;
                PollDevices();
                continue;
            }
            if (wasMinimised)
            {
                // Not played: like the time minimised, the wait is no time of the game's.
                wasMinimised = false;
                WindowsShowing.AwaitRestore(PollDevices, () => window.IsClosing || quit.IsCancellationRequested);
                last = Stopwatch.GetTimestamp();
                continue;
            }

            for (int i = 0; i < frames; i++)
            {
                mouse.Step();
                game.Step();
                PollDevices();
            }
            Show();
        }
    }

    private void Show()
    {
        var drawnFor = RenderSize();
        window.Draw();
        Display.PictureSeconds = MathF.Max(GameTime.RealDelta, Raylib.GetFrameTime());
        ReadDevices();
        // A size heard as the picture was shown came while it was being drawn, and the renderer had taken the old one:
        // the picture fills only a corner of the window. It is drawn again at once, as the next may be a scene's build
        // away.
        if (RenderSize() != drawnFor)
        {
            window.Draw();
            ReadDevices();
        }
        PictureShown?.Invoke();
    }

    private static (int Width, int Height) RenderSize() => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private void PollDevices()
    {
        window.Poll();
        ReadDevices();
    }

    /// <summary>Call after every poll, drawing included: each forgets the wheel and the taps of the one before.</summary>
    private void ReadDevices()
    {
        bool focusedNow = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (focusedNow != focused)
            game.SetFocus(focused = focusedNow);

        var area = Letterbox.In(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        mouse.Report(area.ToScreen(Raylib.GetMousePosition()), button.ReadIsDown(), Raylib.GetMouseWheelMove());
        Keyboard.Report();
    }
}

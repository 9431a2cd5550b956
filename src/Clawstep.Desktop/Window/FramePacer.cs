namespace Clawstep.Desktop.Window;

/// <summary>Turns the wall clock's time into a number of fixed game frames.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this the game slows down rather than freezing the picture.</summary>
    public const int MostFramesForAPicture = 5;

    // A screen near 60 Hz gets exactly one frame for each picture, and not now none, now two.
    private const double Tolerance = 0.2;

    private double owed;

    /// <summary>How many frames to play, now that this many more seconds have passed.</summary>
    public int FramesAfter(double seconds)
    {
        owed += seconds * GameTime.FramesPerSecond;
        int frames = (int)(owed + Tolerance);
        owed -= frames;
        if (frames > 0 && Math.Abs(owed) < Tolerance && Math.Abs(seconds * GameTime.FramesPerSecond - 1) < Tolerance)
            owed *= 0.9;
        return Math.Min(frames, MostFramesForAPicture);
    }
}

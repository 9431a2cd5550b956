namespace Clawstep.Engine.Timing;

/// <summary>The date and time of day, for what must go on while the game is closed.</summary>
public static class WallClock
{
    static WallClock() => GameStatics.ClearOnEnd(() => Source = SystemTime);

    /// <summary>Tests and playtests put their own clock here, before or during a game.</summary>
    public static Func<DateTimeOffset> Source { get; set; } = SystemTime;

    public static DateTimeOffset Now => Source();

    public static long UnixSeconds => Now.ToUnixTimeSeconds();

    /// <summary>Units of 100 ns since the year 1, in UTC.</summary>
    public static long Ticks => Now.UtcTicks;

    private static DateTimeOffset SystemTime() => DateTimeOffset.UtcNow;
}

namespace Clawstep.Engine.Diagnostics;

/// <summary>The game's log. An interpolated text is not even formatted while the logger is off.</summary>
public static class Log
{
    static Log() => GameStatics.ClearOnEnd(() => Enabled = true);

    public static bool Enabled { get; set; } = true;

    /// <summary>Where lines go. It belongs to the host, so it outlives a game.</summary>
    public static TextWriter Output { get; set; } = Console.Error;

    /// <summary>Raised for every exception that ended a callback. It belongs to the host too.</summary>
    public static event Action<Exception>? ExceptionLogged;

    public static void Info(string text) => Write("info", text);

    public static void Info(ref LogText text) => Info(text.Finish());

    public static void Warning(string text) => Write("warning", text);

    public static void Warning(ref LogText text) => Warning(text.Finish());

    public static void Error(string text) => Write("error", text);

    public static void Error(ref LogText text) => Error(text.Finish());

    /// <summary>
    /// A fault of the machine rather than news of the game, such as an error that the graphics driver reports: written
    /// even while the logger is off, as exceptions are, so that a player's standard error shows it.
    /// </summary>
    public static void ErrorEvenWhenOff(string text) => Output.WriteLine($"error: {text}");

    /// <summary>Written even while the logger is off.</summary>
    public static void Exception(Exception exception)
    {
        Output.WriteLine($"exception: {exception}");
        ExceptionLogged?.Invoke(exception);
    }

    private static void Write(string level, string text)
    {
        if (Enabled)
            Output.WriteLine($"{level}: {text}");
    }
}

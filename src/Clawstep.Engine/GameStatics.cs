namespace Clawstep.Engine;

/// <summary>Keeps one game's static state from leaking into the next game of the same process.</summary>
public static class GameStatics
{
    private static readonly List<Action> Clearers = [];

    /// <summary>Call once, from a static constructor. <paramref name="clear"/> runs whenever a game ends.</summary>
    public static void ClearOnEnd(Action clear) => Clearers.Add(clear);

    internal static void Clear()
    {
        // By index: clearing one class may run the static constructor of another.
        for (int i = 0; i < Clearers.Count; i++)
            Clearers[i]();
    }
}

/*
 * Turns Raylib's keyboard state into game input on each call of Report: movement keys become a
 * direction for Joystick, and the listed keys go to Keys, first from the queue of presses, then
 * from their current state.
 */
using Raylib_cs;

namespace Clawstep.Desktop.Devices;

/// <summary>The movement keys as a thumb on the joystick; Esc, and the debug keys if asked for, as themselves.</summary>
internal static class Keyboard
{
    private static readonly (KeyboardKey Device, Key Game)[] AlwaysReported = [(KeyboardKey.Escape, Key.Escape)];

    private static readonly (KeyboardKey Device, Key Game)[] DebugKeys =
    [
        .. AlwaysReported,
        (KeyboardKey.Enter, Key.Return),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.LeftShift, Key.LeftShift),
        (KeyboardKey.LeftControl, Key.LeftControl),
        (KeyboardKey.Up, Key.UpArrow),
        (KeyboardKey.Down, Key.DownArrow),
        (KeyboardKey.Left, Key.LeftArrow),
        (KeyboardKey.Right, Key.RightArrow),
    ];

    public static void Report()
    {
        // Opposite keys cancel, and a diagonal is not normalized here: W with D gives (1, 1).
        Joystick.KeyDirection = new Vector2(
            Held(KeyboardKey.D, KeyboardKey.Right) - Held(KeyboardKey.A, KeyboardKey.Left),
            Held(KeyboardKey.W, KeyboardKey.Up) - Held(KeyboardKey.S, KeyboardKey.Down)
        );
        // D and the arrows steer either way, but reach Keys only with the longer list.
        var reported = Keys.Available ? DebugKeys : AlwaysReported;

        // The queue also holds the taps that were over before this poll.
        for (int tapped = Raylib.GetKeyPressed(); tapped != 0; tapped = Raylib.GetKeyPressed())
        {
            foreach ((KeyboardKey device, Key game) in reported)
            {
                if ((int)device == tapped)
                    Keys.Report(game, true);
            }
        }
        // Must come after the queue: a key already let go gets true above, then false here.
        foreach ((KeyboardKey device, Key game) in reported)
            Keys.Report(game, Raylib.IsKeyDown(device));
    }

    /// <summary>
    /// Two keys for one direction count once: D with Right gives 1, not 2.
    /// </summary>
    private static int Held(KeyboardKey one, KeyboardKey other) =>
        Raylib.IsKeyDown(one) || Raylib.IsKeyDown(other) ? 1 : 0;
}

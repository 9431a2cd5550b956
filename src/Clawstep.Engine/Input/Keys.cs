namespace Clawstep.Engine.Input;

public enum Key
{
    Return,
    Space,
    D,
    LeftShift,
    LeftControl,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,

    /// <summary>Reported even without the debug keys: it is the desktop's way back, as a phone's back button.</summary>
    Escape,
}

/// <summary>
/// The debug keys, which the host reports only when asked to, and <see cref="Key.Escape"/>, which it always reports.
/// A tap is kept until a frame has seen it.
/// </summary>
public static class Keys
{
    private static ulong down;
    private static ulong tapped;
    private static ulong held;
    private static ulong heldBefore;

    static Keys() =>
        GameStatics.ClearOnEnd(() =>
        {
            down = tapped = held = heldBefore = 0;
            Available = false;
        });

    /// <summary>Whether the host reports the debug keys.</summary>
    public static bool Available { get; set; }

    public static bool Held(Key key) => (held & Bit(key)) != 0;

    public static bool Pressed(Key key) => (held & ~heldBefore & Bit(key)) != 0;

    public static bool Released(Key key) => (~held & heldBefore & Bit(key)) != 0;

    public static void Report(Key key, bool isDown)
    {
        down = isDown ? down | Bit(key) : down & ~Bit(key);
        tapped |= down;
    }

    internal static void BeginFrame()
    {
        (heldBefore, held) = (held, down | tapped);
        tapped = 0;
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}

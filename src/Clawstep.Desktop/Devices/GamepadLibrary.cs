using System.Runtime.InteropServices;

namespace Clawstep.Desktop.Devices;

/// <summary>
/// On Windows the windowing layer loads the gamepads' library when a window opens and unloads it when the window
/// closes, and the game opens a window twice: once to ask what draws, then its own. Under Wine that library runs a
/// thread of its own, which may still be in the library's code as the library goes, and the process dies of it.
/// Held from before the first window to the end, it never goes.
/// </summary>
internal static class GamepadLibrary
{
    /// <summary>The windowing layer's choices, in its order: it takes the first that loads.</summary>
    private static readonly string[] Choices =
    [
        "xinput1_4.dll",
        "xinput1_3.dll",
        "xinput9_1_0.dll",
        "xinput1_2.dll",
        "xinput1_1.dll",
    ];

    private static bool held;

    public static void Hold()
    {
        if (held || !OperatingSystem.IsWindows())
            return;
        held = Choices.Any(name => NativeLibrary.TryLoad(name, out _));
    }
}

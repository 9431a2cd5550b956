using Raylib_cs;

namespace Clawstep.Desktop.Devices;

/// <summary>
/// Sees every click, also one that begins and ends between two polls, as a tap on a trackpad does. Raylib keeps only
/// the button's last state, but it keeps it twice, as a button and as a touch, and every real event overwrites both.
/// So the touch alone is marked as down after each reading: if both are up at the next, the button has been let go.
/// </summary>
internal sealed class LeftButton
{
    /// <summary>Raylib's number for the replayed event that puts a touch down.</summary>
    private const uint TouchDownEvent = 15;

    private bool marked;

    /// <summary>Call once after every poll. A click that is already over reads as down, this once.</summary>
    public bool ReadIsDown()
    {
        // "Up" holds if either record is up, and "down" if either is down.
        bool isDown = !Raylib.IsMouseButtonUp(MouseButton.Left);
        bool clicked = marked && !Raylib.IsMouseButtonDown(MouseButton.Left);
        marked = !isDown;
        if (marked)
            Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
        return isDown || clicked;
    }
}

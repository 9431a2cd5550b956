/*
 * Polls one key each frame and raises the matching callbacks; the three tests are independent, so
 * one frame can raise more than one.
 */
namespace Clawstep.Game.Core.Relays;

/// <summary>Relays one debug key.</summary>
public sealed class KeyHandler : Component
{
    public required Key key;
    public Action? onKeyDown;
    public Action? onKey;
    public Action? onKeyUp;

    protected override void OnFrame()
    {
        if (Keys.Pressed(key))
            onKeyDown?.Invoke();
        if (Keys.Held(key))
            onKey?.Invoke();
        if (Keys.Released(key))
            onKeyUp?.Invoke();
    }
}

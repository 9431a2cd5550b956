/*
 * Turns each pointer callback of its base class into a public delegate that other code may fill; a
 * delegate left null is skipped.
 */
namespace Clawstep.Game.Core.Relays;

/// <summary>Relays what the pointer does over the object's collider.</summary>
public sealed class ClickHandler : PointerTarget
{
    /// <summary>
    /// Raised by OnPointerClick, whereas onMouseUp follows OnPointerUp; they are separate signals,
    /// and neither calls the other.
    /// </summary>
    public Action? onMouseUpAsButton;
    public Action? onMouseDown;
    public Action? onMouseUp;
    public Action? onMouseEnter;
    public Action? onMouseOver;
    public Action? onMouseDrag;
    public Action? onMouseExit;

    protected override void OnPointerClick() => onMouseUpAsButton?.Invoke();

    protected override void OnPointerDown() => onMouseDown?.Invoke();

    protected override void OnPointerUp() => onMouseUp?.Invoke();

    protected override void OnPointerEnter() => onMouseEnter?.Invoke();

    protected override void OnPointerOver() => onMouseOver?.Invoke();

    protected override void OnPointerDrag() => onMouseDrag?.Invoke();

    protected override void OnPointerExit() => onMouseExit?.Invoke();
}

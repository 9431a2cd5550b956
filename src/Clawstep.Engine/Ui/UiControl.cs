namespace Clawstep.Engine.Ui;

/// <summary>Receives the touches that the graphics on and under its object catch. Points are screen pixels.</summary>
public abstract class UiControl : UiElement
{
    /// <summary>Whether the mouse is over the control.</summary>
    public bool IsHovered => UiEvents.Hovered == this;

    /// <summary>Whether a finger holds the control.</summary>
    public bool IsPressed => UiEvents.IsHeld(this);

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Every frame while the finger stays down.</summary>
    protected internal virtual void OnHold(Vector2 point) { }

    /// <param name="isOver">The finger was lifted over the control, and did not slide off or scroll away.</param>
    protected internal virtual void OnRelease(bool isOver) { }
}

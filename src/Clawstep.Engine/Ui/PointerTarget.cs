namespace Clawstep.Engine.Ui;

/// <summary>Hears of the pointer on its object's collider, wherever no interface is in the way.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Pressed and released over the collider.</summary>
    protected internal virtual void OnPointerClick() { }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Released anywhere after a press on the collider.</summary>
    protected internal virtual void OnPointerUp() { }

    protected internal virtual void OnPointerEnter() { }

    /// <summary>Every frame while the pointer is over the collider.</summary>
    protected internal virtual void OnPointerOver() { }

    /// <summary>Every frame while the pointer stays down after a press on the collider.</summary>
    protected internal virtual void OnPointerDrag() { }

    protected internal virtual void OnPointerExit() { }
}

namespace Clawstep.Engine.Ui;

/// <summary>Clicks when a finger is put on it and lifted there. It is drawn hovered, pressed or disabled as a whole.</summary>
public sealed class Button : UiControl
{
    public Action? Clicked { get; set; }

    /// <summary>A button that is not interactable is drawn grey and swallows its taps.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Closes the page, panel or map that it is on, and costs nothing: Esc may press it.</summary>
    public bool GoesBack { get; set; }

    /// <summary>Raises <see cref="Clicked"/> as a tap would.</summary>
    public void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected internal override void OnRelease(bool isOver)
    {
        if (isOver)
            Click();
    }
}

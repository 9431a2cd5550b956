namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>A button that can show a pulsing arrow on itself.</summary>
public sealed class InteractableUIButton : Component
{
    public required UiImage arrowUI;

    public void ShowArrowUI()
    {
        arrowUI.ShowPulsing(smallScale: 1, realTime: false);
        arrowUI.Transform.Position = Transform.Position;
    }

    public void HideArrowUI() => arrowUI.Owner.SetActive(false);
}

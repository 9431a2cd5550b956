namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>Points to the deploy area while the bag is full.</summary>
public sealed class IndicatorController : Component
{
    public required OnScreenPointerObject OnScreenPointerObject;

    public void StartGame()
    {
        Player.instance.BackPackController.OnBackPackFull += ActivateIndicator;
        ActivateIndicator(false);
    }

    public void ActivateIndicator(bool state) => OnScreenPointerObject.Enabled = state;
}

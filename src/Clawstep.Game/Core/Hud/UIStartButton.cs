namespace Clawstep.Game.Core.Hud;

/// <summary>Turns the first touch anywhere into the start of the round. A key on the joystick counts as a touch.</summary>
public sealed class UIStartButton : Component
{
    public required UiManager uiManager;

    protected override void OnFrame()
    {
        if (!Touches.Pressed && Joystick.Showing is not { IsHeld: true })
            return;
        uiManager.OnStartButtonClicked();
        Owner.SetActive(false);
    }
}

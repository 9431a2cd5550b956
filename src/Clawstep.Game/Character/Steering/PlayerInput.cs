namespace Clawstep.Game.Character.Steering;

/// <summary>Relays the joystick to whoever listens.</summary>
public sealed class PlayerInput : Component
{
    /// <summary>Raised every frame, always with the same record.</summary>
    public Action<JoystickInput.JoystickData>? OnPlayerDataReceived;
}

/*
 * Copies the joystick's axes into one record every frame and raises it through the PlayerInput on
 * the same object. The round's events, subscribed to at start, switch the joystick on when the
 * game starts and off when it is won or lost.
 */
namespace Clawstep.Game.Character.Steering;

/// <summary>Reads the on-screen joystick every frame, and switches it on and off with the round.</summary>
public sealed class JoystickInput : Component
{
    /// <summary>Each axis runs from -1 to 1.</summary>
    public sealed class JoystickData
    {
        public float horizontal;
        public float vertical;
    }

    /// <summary>
    /// This one object is refilled every frame, so a listener that keeps it sees later values too,
    /// and must copy the numbers to remember a frame.
    /// </summary>
    private readonly JoystickData joystickData = new();
    private PlayerInput playerInput = null!;
    private Joystick? joystick;

    protected override void OnStart()
    {
        playerInput = Require<PlayerInput>();
        // The search includes inactive objects, so a joystick that is still hidden at start is
        // found.
        joystick = SceneQuery.Find<Joystick>(includeInactive: true);
        GameEvents round = GameFlowService.Instance.gameEvents;
        round.OnGameStarted += EnableJoystick;
        round.OnPlayerWon += DisableJoystick;
        round.OnPlayerLost += DisableJoystick;
    }

    protected override void OnFrame()
    {
        GetAbsoluteJoystickInput();
        playerInput.OnPlayerDataReceived?.Invoke(joystickData);
    }

    public void EnableJoystick()
    {
        joystick?.Enabled = true;
    }

    public void DisableJoystick()
    {
        joystick?.Enabled = false;
        joystick?.Owner.SetActive(false);
    }

    public void GetAbsoluteJoystickInput()
    {
        // Without a joystick both axes read 0, and listeners are still called.
        joystickData.horizontal = joystick?.Horizontal ?? 0;
        joystickData.vertical = joystick?.Vertical ?? 0;
    }
}

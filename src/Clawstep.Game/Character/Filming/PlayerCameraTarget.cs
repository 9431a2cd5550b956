namespace Clawstep.Game.Character.Filming;

/// <summary>The point that the cameras follow: it stays on the player, turns after it, and glides to where it teleports.</summary>
public sealed class PlayerCameraTarget : Component
{
    /// <summary>A player that moves this far in one frame was put there, and is not turned after slowly.</summary>
    private const float RelocationDistance = 10;

    /// <summary>Seconds of the glide.</summary>
    public float _movementDuration = 2;
    public required Transform _targetMover;
    public float rotationSpeed = 2;

    /// <summary>The turn rate while the joystick rests.</summary>
    public float maxRotationSpeed;

    /// <summary>The turn rate while the joystick is held.</summary>
    public float power = 1.5f;

    /// <summary>How quickly the turn rate falls to <see cref="power"/>.</summary>
    public float delay = 15;

    /// <summary>How far ahead of the player the point lies.</summary>
    public float _scaleFactor;

    /// <summary>The most that it may turn, in degrees a second.</summary>
    public float turnLimit = float.MaxValue;

    private Transform _currentTarget = null!;
    private Vector3? lastFollowed;

    protected override void OnCreate() => Transform.SetParent(null);

    protected override void OnStart()
    {
        ResetTarget();
        GameFlowService.Instance.TeleportSystem?.OnStartTeleport += OnTeleportStarted;
    }

    protected override void OnFrame() =>
        rotationSpeed = PlayerMove.instance.joystickMove
            ? Scalar.Lerp(rotationSpeed, power, delay * GameTime.Delta)
            : Scalar.Lerp(rotationSpeed, maxRotationSpeed, GameTime.Delta);

    // Placed late, after every tween that moves the player, so that the picture is never a frame behind.
    protected override void OnLateFrame()
    {
        bool relocated =
            lastFollowed is not { } last || Vector3.Distance(last, _currentTarget.Position) > RelocationDistance;
        lastFollowed = _currentTarget.Position;
        Quaternion turned = Rot.Lerp(
            Transform.Rotation,
            Player.instance.Transform.Rotation,
            relocated ? 1 : rotationSpeed * GameTime.Delta
        );
        turned = Rot.Normalized(turned with { X = 0, Z = 0 });
        Transform.Rotation = relocated ? turned : LimitTurn(turned);
        Transform.Position = _currentTarget.Position + Transform.Forward * _scaleFactor;
    }

    public void OnTeleportStarted(Transform target)
    {
        _targetMover.KillTweens();
        _targetMover.Position = _currentTarget.Position;
        _currentTarget = _targetMover;
        _targetMover.TweenMove(target.Position, _movementDuration).OnComplete(ResetTarget);
    }

    public void ResetTarget() => _currentTarget = Player.instance.Transform;

    /// <summary>Switches to the brisker turning that follows the tutorial.</summary>
    public void reset() => (delay, maxRotationSpeed, power) = (5, 10, 1);

    private Quaternion LimitTurn(Quaternion turned)
    {
        float yaw = Transform.EulerAngles.Y;
        float most = turnLimit * GameTime.Delta;
        return Rot.Euler(0, yaw + Scalar.Clamp(Scalar.DeltaAngle(yaw, turned.ToEuler().Y), -most, most), 0);
    }
}

namespace Clawstep.Game.World.Props;

/// <summary>Notices a body losing much of its speed within one frame.</summary>
public sealed class DeltaVelocityReader : Component
{
    public const float _minMagnitudeToActivateSound = -0.5f;

    /// <summary>The parent's, when left unset.</summary>
    public RigidBody? rb;
    public Action? OnAccidentDetected;

    private Vector3 _oldVelocity;

    private Vector3 Velocity => rb?.Velocity ?? Vector3.Zero;

    /// <summary>The squared change of velocity since the last reading; negative when the body slowed down.</summary>
    public float GetDeltaVelocity() =>
        (_oldVelocity - Velocity).LengthSquared() * (_oldVelocity.LengthSquared() > Velocity.LengthSquared() ? -1 : 1);

    public void CheckVelocity()
    {
        if (GetDeltaVelocity() < _minMagnitudeToActivateSound)
            OnAccidentDetected?.Invoke();
        _oldVelocity = Velocity;
    }

    protected override void OnStart() => rb ??= Transform.Parent?.Owner.Get<RigidBody>();

    protected override void OnFrame() => CheckVelocity();

    protected override void OnDisable() => _oldVelocity = Vector3.Zero;
}

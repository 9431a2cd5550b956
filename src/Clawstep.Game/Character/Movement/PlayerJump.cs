/*
 * Finds a landing point ahead of and below the body, then tweens the Transform to it.
 * CanJumpOffRoof has to come first, since it stores the target that PerformJump reads; with none
 * stored, PerformJump returns without calling either callback.
 */
namespace Clawstep.Game.Character.Movement;

/// <summary>A leap off a roof along a curve, cut short by a border.</summary>
public sealed class PlayerJump : Component
{
    private const float ProbeRadius = 0.1f;
    private const float LongestDrop = 1000;

    public float jumpDuration;
    public Ease jumpType;
    public float jumpHorizontalDistance;
    public float jumpHeight;
    public GroundData? lastOffRoofGroundData;
    public required SceneObject slam;

    private PlayerMovementManager pMovementManager = null!;

    protected override void OnCreate() => pMovementManager = Require<PlayerMovementManager>();

    /// <summary>
    /// Each call overwrites the stored target, with null on a miss, so a failed check also cancels
    /// an earlier find.
    /// </summary>
    public bool CanJumpOffRoof() => (lastOffRoofGroundData = GetJumpOffRoofTargetData()) != null;

    public GroundData? GetJumpOffRoofTargetData()
    {
        Vector3 from = pMovementManager.GetSurfaceDetectionRayOrigin() + Transform.Forward * jumpHorizontalDistance;
        PlayerGizmo.DrawThickRay(from, -Transform.Up, LongestDrop, Color.Yellow);
        return GroundProbe.Sweep(from, -Transform.Up * LongestDrop, ProbeRadius, out GroundData ground) ? ground : null;
    }

    /// <summary>Halts the body, ready for the leap.</summary>
    public void JumpOffRoof() => pMovementManager.pMove.rb.Velocity = Vector3.Zero;

    /// <summary>Leaps to the place that <see cref="CanJumpOffRoof"/> found.</summary>
    public void PerformJump(Action? onJumpStarted, Action? onJumpCompleted)
    {
        if (lastOffRoofGroundData is not { groundPoint: var to })
            return;
        Vector3 from = Transform.Position;
        // With a start at y 10, a landing at y 0 and a jumpHeight of 4, the points lie at heights
        // 10, 12.5, 14, 1 and 0. The highest is already over the landing point, so the last
        // stretch comes down on it from above.
        Vector3[] path =
        [
            from,
            ((from + to) / 2).WithY(from.Y + jumpHeight / 2 + 0.5f),
            to.WithY(from.Y + jumpHeight),
            to + Vec.Up,
            to,
        ];
        // Held in a variable because the update callback below has to interrupt this same tween.
        Tween leap = Transform.TweenPath(path, jumpDuration).WithEase(jumpType);
        leap.OnStart(() => onJumpStarted?.Invoke())
            .OnUpdate(() =>
            {
                if (
                    PhysicsWorld.SphereCast(
                        Transform.Position,
                        ProbeRadius,
                        Transform.Forward,
                        out _,
                        1,
                        LayersMaskHandler.Instance.wallMask
                    )
                )
                    leap.Interrupt();
            })
            .OnComplete(() =>
            {
                // The body is at rest and the arms have been told to step before the caller's
                // callback runs.
                slam.SetActive(true);
                pMovementManager.pMove.rb.Velocity = Vector3.Zero;
                pMovementManager.stepManager.ForceStepOnce();
                onJumpCompleted?.Invoke();
            });
    }
}

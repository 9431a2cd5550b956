/*
 * Builds up a push value from 0 to 1 while the player steers towards another surface, and runs the
 * routine that carries the body there. AssignNewSurfaceDetected stores the ground, the push
 * direction and the start and end rotations. CalculatePushTimeToChangeSurface and MoveToNewSurface
 * read them, so it has to be called first. AssignJumpVector does the same for
 * CalculatePushTimeToJump.
 */
namespace Clawstep.Game.Character.Movement;

/// <summary>Measures how long the player has pushed towards another surface, and carries the body onto it.</summary>
public sealed class PlayerSurfaceChanger : Component
{
    private const float FullPush = 0.99f;
    private const float BorderDistance = 5;

    public float surfaceChangeLerp;
    public float surfacePushTimeMultiplier = 5;

    /// <summary>Whole moves a second.</summary>
    public float surfaceChangeSpeed = 2;
    public GroundData lastGroundData;
    public Action? onSurfaceChanged;

    private Vector3 rawSurfaceChangeVector;
    private Vector3 jumpChangeVector;
    private GroundData newSurfaceGroundData;
    private Quaternion lastRotation = Quaternion.Identity;
    private Quaternion targetRotation = Quaternion.Identity;

    protected override void OnCreate() => lastGroundData = new GroundData(true, Transform.Position, Transform.Up);

    public void AssignJumpVector(Vector3 vector) => jumpChangeVector = vector;

    public void AssignNewSurfaceDetected(GroundData newGround, Vector3 changeVector)
    {
        // The limit is measured from the normal assigned last, not from the surface stood on. With
        // up held and a wall 90 degrees away, one call gives a normal tilted 45 degrees, and a
        // second call with the same wall reaches it.
        Vector3 normal = PlayerSurfaceFinder.GetDirectionWithinLimit(
            newSurfaceGroundData.groundNormal,
            newGround.groundNormal,
            PlayerSurfaceFinder.MaxTurn
        );
        newSurfaceGroundData = newGround with { groundNormal = normal };
        rawSurfaceChangeVector = changeVector;
        lastRotation = Transform.Rotation;
        // The change vector is tilted by the turn that takes up to the normal, so a level vector
        // becomes a heading that lies in the new surface.
        targetRotation = Rot.LookRotation(Rot.FromTo(Vec.Up, normal).Rotate(changeVector), normal);
    }

    public void CalculatePushTimeToChangeSurface(Vector3 moveDirection) =>
        Push(Vector3.Dot(moveDirection, rawSurfaceChangeVector));

    public void CalculatePushTimeToJump(Vector3 moveDirection)
    {
        if (CanJump())
            Push(2 * Vector3.Dot(moveDirection, jumpChangeVector));
    }

    public bool CanJump()
    {
        PlayerGizmo.DrawThickRay(Transform.Position, Transform.Forward, BorderDistance, Color.Red);
        return !PhysicsWorld.RayCast(
            Transform.Position,
            Transform.Forward,
            out _,
            BorderDistance,
            LayersMaskHandler.Instance.wallMask
        );
    }

    public void MoveToNewSurface(Action? onSurfaceChangeCompleted) => StartRoutine(Move(onSurfaceChangeCompleted));

    private void Push(float strength)
    {
        // Steering away gives a negative strength and drains the value, but not below 0. With a
        // strength of 1 and a multiplier of 5, FullPush is reached after about 0.2 seconds, and
        // the value starts again from 0.
        surfaceChangeLerp = Scalar.Clamp01(surfaceChangeLerp + strength * GameTime.Delta * surfacePushTimeMultiplier);
        if (surfaceChangeLerp >= FullPush)
            surfaceChangeLerp = 0;
    }

    private IEnumerator<Wait> Move(Action? completed)
    {
        (Vector3 start, Vector3 target) = (Transform.Position, newSurfaceGroundData.groundPoint);
        for (float t = 0; t <= 1; t += GameTime.Delta * surfaceChangeSpeed)
        {
            Transform.SetPose(Vector3.Lerp(start, target, t), Rot.Lerp(lastRotation, targetRotation, t));
            yield return Wait.Frame;
        }
        // The loop can stop short of the end: steps of 0.3 give 0, 0.3, 0.6 and 0.9. This sets the
        // exact pose, and lastGroundData follows before the callbacks so that they read the new
        // surface.
        Transform.SetPose(target, targetRotation);
        lastGroundData = newSurfaceGroundData;
        onSurfaceChanged?.Invoke();
        completed?.Invoke();
    }
}

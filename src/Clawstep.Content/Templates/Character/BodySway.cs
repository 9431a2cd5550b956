namespace Clawstep.Content.Templates.Character;

/// <summary>Gives the carried body weight: it leans into its motion, and bobs with the gait.</summary>
public sealed class BodySway : Component
{
    private const float LeanPerSpeed = 1.3f;
    private const float MostLean = 16;
    private const float Easing = 7;

    /// <summary>The body sinks by this much for each claw that is off the ground.</summary>
    private const float SagPerLiftedClaw = 0.07f;
    private const float BreathHeight = 0.04f;
    private const float BreathRate = 2;

    private float restHeight;

    public required PlayerMove Move { get; init; }

    protected override void OnCreate() => restHeight = Transform.LocalPosition.Y;

    protected override void OnFrame()
    {
        Vector3 lean = (Move.Transform.InverseTransformDirection(Move.rb.Velocity).Flat() * LeanPerSpeed).ClampLength(
            MostLean
        );
        Transform.LocalRotation = Rot.Slerp(
            Transform.LocalRotation,
            Rot.Euler(lean.Z, 0, -lean.X),
            Easing * GameTime.Delta
        );

        float height = restHeight + BreathHeight * MathF.Sin(GameTime.Now * BreathRate);
        foreach (Arm_Worker arm in Move.armStepManager.arm_Workers)
            height -= arm.groundedWorker ? 0 : SagPerLiftedClaw;
        Transform.LocalPosition = Vec.Lerp(Transform.LocalPosition, Vec.Up * height, 2 * Easing * GameTime.Delta);
    }
}

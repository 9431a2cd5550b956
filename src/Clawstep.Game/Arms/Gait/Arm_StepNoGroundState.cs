namespace Clawstep.Game.Arms.Gait;

/// <summary>Holds a claw in the air, a little farther along a looping path each time the state starts.</summary>
public sealed class Arm_StepNoGroundState : Arm_BaseState
{
    public required Transform idleTransform;

    /// <summary>The goal stays within this distance of the path's centre.</summary>
    public float sphereRadius;
    public float speed = 1;
    public float radius = 1;
    public float offset;
    public bool isInfinityShape;
    public float infinityRadius = 0.5f;

    private float time;

    public override void StartStateAction()
    {
        if (armWorker.groundedWorker)
            StartRoutine(StepAfterCoolDown());

        time += GameTime.Delta;
        (float sine, float cosine) = MathF.SinCos(time * speed + offset);
        float doubled = 2 * sine * cosine;
        Vector3 away = new Vector3(sine, cosine, doubled * 0.5f) * radius;
        if (isInfinityShape)
            away += new Vector3(doubled, doubled, -sine) * infinityRadius;
        if (away.Length() > sphereRadius)
            away = away.Normalized() * sphereRadius;
        armWorker.currentTarget = new Arm_IkData(GetIdlePosition() + away, Vec.Up, false);
    }

    public Vector3 GetIdlePosition() => idleTransform.Position;

    private IEnumerator<Wait> StepAfterCoolDown()
    {
        yield return Wait.Frame;
        stateController.ChangeState(Arm_State.Step, true, false);
    }
}

/*
 * Runs one routine for each van, which SetTarget must supply before StartStateAction. The claw
 * goes to the van, then is sent upwards while TearLoose frees the van and blasts it away, and half
 * a second later the arm returns to Step. Without a van it just waits a frame and returns. The
 * exploring flag blocks a second start until the end.
 */
namespace Clawstep.Game.Arms.Actions;

/// <summary>A front arm reaches under a van and flips it up and away.</summary>
public sealed class Arm_ExploreState : Arm_BaseState
{
    private const float ReachSeconds = 0.3f;
    private const float LiftHeight = 5;
    private const int WeakestBlast = 1200;
    private const int StrongestBlast = 1499;
    private const float BlastDepth = 5;
    private const float BlastRadius = 100;

    public bool exploring;

    /// <summary>
    /// A target without TargetExplore is ignored, and the former one stays.
    /// </summary>
    public void SetTarget(ITarget newTarget)
    {
        if (newTarget.Get<TargetExplore>() != null)
            target = newTarget;
    }

    public override void StartStateAction()
    {
        if (exploring)
            return;
        exploring = true;
        StartRoutine(Explore());
    }

    private IEnumerator<Wait> Explore()
    {
        if (target.OrNull()?.Get<TargetExplore>() is { } van)
        {
            van.StartExplore();
            MoveClaw(van.Transform.Position);
            yield return Wait.Seconds(ReachSeconds);
            MoveClaw(van.Transform.Position + Vec.Up * LiftHeight);
            TearLoose(van);
            yield return Delays.HalfSecond;
            van.EndExplore();
        }
        else
            yield return Wait.Frame;
        stateController.ChangeState(Arm_State.Step, true, false);
        (target, exploring) = (null, false);
        armWorker.currentTarget.grounded = false;
    }

    private void MoveClaw(Vector3 point) =>
        armWorker.currentTarget = new Arm_IkData(point, playerTransform.Position - point, true);

    private void TearLoose(TargetExplore van)
    {
        if (van.Get<RigidBody>() is { } body)
        {
            body.Release();
            // With its centre 5 units below the player, the blast pushes the van up as well as
            // away.
            Vector3 centre = playerTransform.Position + Vec.Down * BlastDepth;
            body.AddExplosionForce(
                Rng.Range(WeakestBlast, StrongestBlast + 1),
                centre,
                BlastRadius,
                0,
                ForceMode.Impulse
            );
        }
        van.Transform.SetParent(null);
    }
}

namespace Clawstep.Game.Arms.Gait;

/// <summary>A walking arm: it knows when it needs a step, and lifts its claw, swings it and plants it on the next foothold.</summary>
public sealed class Arm_StepState : Arm_BaseState
{
    private const float SettleStepSeconds = 0.2f;
    private const float DecalLift = 0.007f;
    private const float DecalSeconds = 5;

    /// <summary>Speed factor of the lift.</summary>
    public float phase01_a;

    /// <summary>How far above the next foothold the lift ends.</summary>
    public float phase01_d_height;

    /// <summary>Speed factor at the start of the landing.</summary>
    public float phase02_a;

    /// <summary>Speed factor at the end of the landing.</summary>
    public float phase02_b;

    /// <summary>While set, a step moves nothing.</summary>
    public bool lockedStepping;
    public ParticleSystem? onStepVfx;
    public Template? stepDecalPF;
    public ParticleSystem? onJumpVfx;

    /// <summary>Height above the straight landing path, over the landing's progress.</summary>
    public required Curve stepHeightCurve;
    public bool isStepping;

    /// <summary>The fewest seconds between two steps of a grounded arm.</summary>
    public float stepCooldown;
    public float stopSteppingAfterSecondsStill;
    public float timeSinceLastStep;
    public float timeStandingStill;

    private Routine? stepRoutine;

    public override int ExecutionOrder => -1;

    public bool IsInStepState => stateController.IsCurrentlyActive(Arm_State.Step);

    private Vector3 GroundNormal => playerMove.pMovementManager.pSurfaceFinder.SupportNormal;

    protected override void OnCreate()
    {
        Init();
        timeSinceLastStep = 2 * stepCooldown;
        armWorker.currentTarget = GetDefaultTarget();
    }

    protected override void OnStart()
    {
        playerMove.OnMovementChanged += OnMovementChanged;
        StartRoutine(OnMovementStopped());
    }

    protected override void OnFrame()
    {
        timeSinceLastStep += GameTime.Delta;
        timeStandingStill = playerMove.HasMovement() ? 0 : timeStandingStill + GameTime.Delta;

        // Waiting for its group's turn, the claw would be dragged along.
        if (IsInStepState && !isStepping && LacksFoothold())
            stateController.stepManager.ForceStepOneArm(this);
    }

    public bool NeedToStep()
    {
        if (isStepping)
            return false;
        return !armWorker.currentTarget.grounded || (timeStandingStill <= stopSteppingAfterSecondsStill && IsTooFar());
    }

    public bool IsTooFar() =>
        IsInStepState
        && (
            armWorker.distanceToCurrentTarget > armWorker.tolerance
            || armWorker.distanceToPlayer > armWorker.maxDistanceFromPlayer
        );

    public bool AllowedToStep() =>
        IsInStepState && !isStepping && (!armWorker.currentTarget.grounded || timeSinceLastStep >= stepCooldown);

    /// <summary>Starts a step from wherever the goal is, in place of one that is running.</summary>
    public void Step(float stepTime, bool forced)
    {
        if (stateController.lockedState || !IsInStepState)
            return;
        Log.Info($"{Owner.Name} is {(forced ? "forced" : "called")} to step");
        armWorker.manualControl = false;
        Restart(stepTime);
    }

    public void StopSteppingRoutine()
    {
        stepRoutine?.Stop();
        EndStep();
    }

    /// <summary>Makes the claw's own position the goal, so that the next step starts from there: at once, if it is in the air.</summary>
    public void UpdateBeforeStepping() =>
        armWorker.currentTarget = new Arm_IkData(armWorker.rake.Position, Vec.Up, armWorker.groundedWorker);

    /// <summary>Puts the claw on a foothold without a step, for a body that was just placed somewhere.</summary>
    public void PlantAtOnce()
    {
        if (armWorker.manualControl)
            return;
        if (IsInStepState)
        {
            StopSteppingRoutine();
            armWorker.currentTarget =
                FindTargetOnSurface() ?? new Arm_IkData(mainRayCaster.origin.Position, Vec.Up, false);
            armWorker.groundedTarget = armWorker.currentTarget.position;
        }
        armWorker.SolveInstant();
    }

    public void PlayVfxOnJumpStarted() => PlayAt(onJumpVfx, armWorker.rake.Position);

    public Arm_IkData? FindTargetOnSurface() => mainRayCaster.TryFindTargetOnSurface();

    public Arm_IkData? FindTargetCloseToPlayer() => mainRayCaster.FindTargetCloseToPlayer();

    public Arm_IkData? FindTargetOnFragment(Vector3 currentIkTarget) =>
        mainRayCaster.GetFragmentIkData(currentIkTarget);

    public Arm_IkData GetDefaultTarget() => new(armWorker.endEffector.Position, playerTransform.Up, true);

    public Arm_Worker GetWorker() => armWorker;

    public Vector3 GetStartEffectorPosition() => armWorker.GetStartEffector().Position;

    public Vector3 GetEndEffectorPosition() => armWorker.GetEndEffector().Position;

    public Vector3 GetRakePosition() => armWorker.GetRake().Position;

    public void RestrictLock(bool locked) => lockedStepping = locked;

    public void OnMovementStarted() => timeStandingStill = 0;

    private bool LacksFoothold() =>
        !armWorker.manualControl
        && stateController.stepManager.Enabled
        && !(
            armWorker.currentTarget.grounded
            && armWorker.CanReach(armWorker.currentTarget, playerMove.rb.Velocity * GameTime.Delta)
        );

    private void OnMovementChanged(bool move)
    {
        if (move)
            OnMovementStarted();
    }

    private IEnumerator<Wait> OnMovementStopped()
    {
        yield return Delays.BeforeStepToIdle;
        if (AllowedToStep())
            Restart(SettleStepSeconds);
    }

    private void Restart(float stepTime)
    {
        StopSteppingRoutine();
        if (!lockedStepping)
            stepRoutine = StartRoutine(StepRoutine(stepTime));
    }

    /// <summary>An arm that leaves Step has this routine stopped by the gait.</summary>
    private IEnumerator<Wait> StepRoutine(float stepTime)
    {
        isStepping = true;
        yield return Wait.Frame;

        if (FindFootholdOrHang() is not { } next)
            yield break;
        Vector3 from = armWorker.currentTarget.position;
        Vector3 inAir = next.position + GroundNormal * phase01_d_height;
        for (float t = 0; t <= 1; t += phase01_a * GameTime.Delta / stepTime)
        {
            armWorker.currentTarget.position = Vector3.Lerp(from, inAir, t);
            yield return Wait.Frame;
        }

        // The body has moved on during the lift.
        if (FindFootholdOrHang() is not { } landing)
            yield break;
        armWorker.groundedTarget = landing.position;
        Arm_IkData top = armWorker.currentTarget;
        for (float t = 0; t <= 1; t += GameTime.Delta / stepTime * Scalar.Lerp(phase02_a, phase02_b, t))
        {
            armWorker.currentTarget.position =
                Vector3.Lerp(top.position, landing.position, t) + GroundNormal * stepHeightCurve.Evaluate(t);
            armWorker.currentTarget.normal = Vector3.Lerp(top.normal, landing.normal, t);
            yield return Wait.Frame;
        }

        // A foothold far from the first is a swing too long for the landing's time.
        armWorker.currentTarget = landing;
        while (armWorker.IsLive && !armWorker.manualControl && !armWorker.ArrivesThisFrame())
            yield return Wait.Frame;

        EndStep();
        if (LacksFoothold())
            stepRoutine = StartRoutine(StepRoutine(stepTime));
        else if (armWorker.groundedWorker)
            PlayLanding(landing);
    }

    private Arm_IkData? FindFootholdOrHang()
    {
        Arm_IkData? foothold = FindTargetOnSurface();
        if (foothold == null)
        {
            isStepping = false;
            stateController.ChangeState(Arm_State.PreStep, true, false);
        }
        return foothold;
    }

    private void EndStep()
    {
        isStepping = false;
        timeSinceLastStep = 0;
    }

    private void PlayLanding(Arm_IkData foothold)
    {
        PlayAt(onStepVfx, foothold.position);
        if (stepDecalPF != null)
        {
            Quaternion flat = Rot.FromTo(armWorker.rake.Forward, foothold.normal) * armWorker.rake.Rotation;
            Pool.Despawn(Pool.Spawn(stepDecalPF, foothold.position + foothold.normal * DecalLift, flat), DecalSeconds);
        }
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.clip_StepSound);
    }

    private void PlayAt(ParticleSystem? effect, Vector3 position)
    {
        if (effect == null)
            return;
        effect.Transform.Rotation = Rot.FromTo(Vec.Forward, armWorker.currentTarget.normal);
        effect.Transform.Position = position;
        effect.Play();
    }
}

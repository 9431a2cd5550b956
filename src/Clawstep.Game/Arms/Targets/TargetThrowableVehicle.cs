namespace Clawstep.Game.Arms.Targets;

/// <summary>A parked car that the player can hurl. Where it comes to rest it bursts, and later it is parked again.</summary>
public sealed class TargetThrowableVehicle : ITarget
{
    private const string PlayerBodyName = "Skins";
    private const float FlightSeconds = 0.5f;
    private const float SpinPerSpeed = 0.1f;
    private const float ShrinkSeconds = 0.1f;
    private const float BurstScale = 6;

    /// <summary>A trigger while the car is parked or held, solid while it is thrown.</summary>
    public required Collider Collider;

    /// <summary>Standing in it starts the move.</summary>
    public required FillerCircle fillerCircle;
    public required Respawner respawner;

    /// <summary>Where the player lands on the roof.</summary>
    public required Transform catchPoint;

    /// <summary>Active while the car is parked: what the player climbs and soldiers walk round.</summary>
    public SceneObject? parkedObstacle;
    public RigidBody rb = null!;

    /// <summary>Set from the start of the move until the car has come to rest.</summary>
    public bool beingThrown;
    public SceneObject? generatedParticle;

    private Vector3 _startPos;
    private Vector3 _startEuler;
    private Vector3 _startScale;

    public void StartThrowingg()
    {
        if (
            beingThrown
            || state != TargetStateEnum.Available
            || Player.instance.PlayerSpecialJumpThrow is not { IsBusy: false } move
        )
            return;
        fillerCircle.Owner.SetActive(false);
        parkedObstacle?.SetActive(false);
        beingThrown = true;
        move.StartThrow(this);
    }

    public void StartBeingThrown(Vector3 throwVector, float power)
    {
        OnStartContact?.Invoke();
        Transform.SetParent(null);
        rb.Release();
        StartRoutine(BeingThrownRoutine(throwVector.Normalized() * power));
        ControlColliderTrigger(false);
    }

    public void CheckActivateOfFiller()
    {
        bool usable = !CantBeUsed();
        fillerCircle.Owner.SetActive(usable && !beingThrown && Owner.ActiveSelf);
        // A ring that shows must work, also on a car that turned the player away before the upgrade.
        if (usable && state == TargetStateEnum.HigherLevel)
            ChangeState(TargetStateEnum.Available);
    }

    public void ControlColliderTrigger(bool isTrigger) => Collider.IsTrigger = isTrigger;

    public void Generate()
    {
        Transform.LocalScale = _startScale;
        Transform.SetPose(_startPos, Rot.Euler(_startEuler));
        Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        rb = Require<RigidBody>();
        (_startPos, _startEuler, _startScale) = (Transform.Position, Transform.EulerAngles, Transform.LocalScale);
    }

    protected override void OnEnable()
    {
        ControlColliderTrigger(true);
        parkedObstacle?.SetActive(true);
        CheckActivateOfFiller();
    }

    protected override void OnStart()
    {
        Player.instance.OnUpgradeThrowCarAbility += CheckActivateOfFiller;
        CheckActivateOfFiller();
        respawner.OnRespawn += Generate;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (beingThrown || other.Owner.Name != PlayerBodyName)
            return;
        ControlAvailibility();
        CheckActivateOfFiller();
    }

    private IEnumerator<Wait> BeingThrownRoutine(Vector3 velocity)
    {
        yield return Wait.For(rb.Drive(velocity, SpinPerSpeed * Vector3.Cross(velocity, Vec.Up), FlightSeconds));
        yield return Wait.For(rb.UntilAtRest());
        EndBeingThrown();
    }

    private void EndBeingThrown()
    {
        state = TargetStateEnum.Available;
        rb.IsKinematic = true;
        beingThrown = false;
        VfxManager effects = FxService.Instance.vfxManager;
        generatedParticle = effects.GenerateParticleAtPos(effects.DestructionPF, Transform.Position + Vec.Up);
        DisappearObject();
        generatedParticle.Transform.LocalScale = new Vector3(BurstScale);
    }

    private void DisappearObject()
    {
        Transform.TweenScale(0, ShrinkSeconds).OnComplete(() => Owner.SetActive(false));
        respawner.StartRespawning();
    }
}

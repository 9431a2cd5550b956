namespace Clawstep.Content.Templates.Character;

/// <summary>One of the four arms that the character walks on. More states go on <see cref="Owner"/>, through <see cref="AddState"/>.</summary>
public sealed class LegArm
{
    private const int Segments = 14;
    private const float Length = 6;

    private static readonly Arm_EffectController.ArmEffectDefined[] Waves =
    [
        new(Arm_State.Step, Palette.WaveStep, 0.13f, 0.35f),
        new(Arm_State.Punch_Enemy, Palette.WaveFight, 0.06f, 0),
        new(Arm_State.PreStep, Palette.WaveHanging, 0.13f, 0.1f),
        new(Arm_State.Fly, Palette.WaveFlying, 0.08f, 0),
    ];

    private readonly SceneObject body;
    private readonly ArmPlace place;

    public LegArm(PlayerRig player, ArmPlace place)
    {
        (body, this.place) = (player.Root, place);
        Owner = body.Child(place.Name);
        Model = new ArmRig(Owner, place.Leaves, Segments, Length);
        Claw = new ClawRig(Model.Tip);
        Hand = Claw.Root.Child("Hand").Transform;

        Transform socket = player.Back.Child("Socket", place.Socket).Transform;
        Model.Root.Transform.Position = socket.Position;
        Model.Root.Add(new Arm_StartChainUpdater { followTarget = socket });

        Worker = Owner.Add(BuildWorker());
        Controller = Owner.Add(
            new Arm_StateController
            {
                stepManager = player.Gait,
                playerTransform = body.Transform,
                playerMove = player.Move,
                armWorker = Worker,
            }
        );
        Controller.mainRayCaster = AddFootholdSearch();
        Stepper = AddState(BuildStepper(), Arm_State.Step);
        AddState(
            new Arm_PreStepState { preStepPoint = body.Child("Hanging point", place.Hanging).Transform },
            Arm_State.PreStep
        );

        foreach (Transform segment in Model.Segments)
            segment.Owner.Add(new Arm_EffectPropertyChanger());
        Owner.Child("Light-wave").Add(new Arm_EffectController { definedEffects = Waves });
    }

    /// <summary>Carries the controller, the worker and the states. It sits at the player's origin.</summary>
    public SceneObject Owner { get; }

    public ArmRig Model { get; }
    public ClawRig Claw { get; }

    /// <summary>Between the fingertips: what the claw holds hangs here.</summary>
    public Transform Hand { get; }

    public Arm_Worker Worker { get; }
    public Arm_StateController Controller { get; }
    public Arm_StepState Stepper { get; }

    /// <summary>Adds a state component, and a row for each state that it serves.</summary>
    public T AddState<T>(T action, params Arm_State[] states)
        where T : Arm_BaseState
    {
        foreach (Arm_State state in states)
            Controller.states.Add(new(state, action));
        return Owner.Add(action);
    }

    /// <summary>Lets this arm's claw open into a rotor, until both of the given arms have landed.</summary>
    public void AddRotor(params LegArm[] frontArms)
    {
        ParticleSystem air = Owner.Effect(
            "Downdraught",
            Fx.Ring(Color.White.WithAlpha(0.35f), 4.5f, 0.4f).Looping(5) with
            {
                Gravity = 22,
            }
        );
        Vfx_Fly effects = Claw.Rotator.Add(
            new Vfx_Fly { airVfx = air, trails = Array.ConvertAll(Claw.Fingers, AddTrail) }
        );
        var fly = new Arm_FlyState
        {
            flyTransitionDuration = 0.18f,
            rotationSpeed = 1150 * place.Side,
            flyPoint = body.Child("Rotor point", place.Rotor).Transform,
            vfxFly = effects,
            frontArmsStateControllers = Array.ConvertAll(frontArms, arm => arm.Controller),
            rakeRotator = Claw.Rotator.Transform,
            clawParents = Claw.Fingers,
        };
        AddState(fly, Arm_State.Fly);
    }

    private static TrailRenderer AddTrail(Transform finger) =>
        finger
            .Owner.Child("Trail", ArmModels.FingerTip)
            .Add(
                new TrailRenderer
                {
                    Time = 0.1f,
                    StartWidth = 0.2f,
                    EndWidth = 0.02f,
                    StartColor = Palette.WaveFlying.Tint(0.4f),
                    EndColor = Palette.WaveFlying.WithAlpha(0),
                }
            );

    private Arm_Worker BuildWorker() =>
        new()
        {
            ikTarget = Model.Target,
            fabrIk = Model.Ik,
            rake = Claw.Root.Transform,
            clawLength = ClawRig.Length,
            startEffector = Model.Ik.Bones[0].Transform,
            endEffector = Model.Tip.Transform,
            matchingToTargetSpeed = 11,
            tolerance = 0.3f,

            // A claw ahead of the body only gets nearer as the body walks on, so every arm steps at every turn of its group.
            maxDistanceFromPlayer = 0,
        };

    private Arm_StepState BuildStepper() =>
        new()
        {
            phase01_a = 1.9f,
            phase01_d_height = PlayerTuning.StepLift,
            phase02_a = 1.7f,
            phase02_b = 2.8f,
            stepHeightCurve = new Curve((0, 0), (0.45f, 0.4f), (1, 0)),
            stepCooldown = 0.08f,
            stopSteppingAfterSecondsStill = 0.12f,
            stepDecalPF = StepMark.Template,
            onStepVfx = SurfaceEffect("Step dust", Fx.DustRing(1.3f, 5)),
            onJumpVfx = SurfaceEffect("Jump dust", Fx.DustRing(2.4f, 8)),
        };

    /// <summary>The step turns an effect's forward axis along the normal, whereas dust rolls out round its up axis.</summary>
    private static ParticleSystem SurfaceEffect(string name, ParticleStyle style)
    {
        var owner = new SceneObject(name);
        ParticleSystem root = owner.AddEffect([new ParticleStyle()]);
        owner.Effect("Dust", style).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return root;
    }

    private Arm_RaycasterMain AddFootholdSearch()
    {
        SceneObject search = body.Child($"{place.Name} search", place.Stance);
        return search.Add(
            new Arm_RaycasterMain
            {
                stateController = Controller,
                origin = search.Transform,
                predictionMultiplier = PlayerTuning.StepLead,
                extraPredictionOnClimb = true,
                extraPredictionMagnitude =
                    (place.IsFront ? PlayerTuning.FrontWallStance : PlayerTuning.BackWallStance) - place.Stance.Y,

                // On the ground the forward cast only feels for a wall; on a wall it has to come all the way back to it.
                forwardLength = 0.5f,
                climbingForwardPredictionMultiplier = place.IsFront ? 9 : 17,
                sphereRadius = 0.15f,
                downLength = 5.5f,
                upLength = 0.5f,
                rightLength = 0.5f,
                leftLength = 0.5f,
                backwardLength = 0.5f,
            }
        );
    }
}

namespace Clawstep.Content.Templates.Character;

/// <summary>The player, built for any scene: locomotion, health, body and four leg arms. Other builders add to its parts.</summary>
public sealed class PlayerRig
{
    /// <summary>The player's gauges are this much larger than an enemy's, to be read at a glance.</summary>
    public const float GaugeScale = 1.7f;

    /// <summary>How high the hips hang above the player's origin.</summary>
    private const float BodyHeight = 0.35f;

    /// <summary>Between the back claws on the screen: over the head it would hide whoever stands ahead.</summary>
    private const float HealthBarHeight = -2.3f;

    /// <summary>A hit of this much damage shakes the picture too.</summary>
    private const float HeavyBlow = 30;

    public PlayerRig(SceneObject services, bool isLaboratory)
    {
        SceneObject input = services.Child("Input");
        input.Add(new PlayerService { playerInput = input.Add(new PlayerInput()) });
        input.Add(new JoystickInput());

        Root = new SceneObject("Player") { Tag = "Player", Layer = Layers.Index("Player") };
        Root.Transform.Position = Vec.Up * Player.RideHeight;
        Hub = Root.Add(new Player { IsInLab = isLaboratory });
        Hub.playerEvents = Root.Add(new PlayerEvents());
        Hub.UpgradesController = Root.Add(new PlayerUpgradesController());
        Hub.usablePosition = Root.Child("Aim point", Vec.Up * 0.7f).Transform;
        Hub.defaultThrowPoint = Root.Child("Throw point", new Vector3(0, 1, 12)).Transform;
        Hub.PlayerMovement = Move = PlayerLocomotion.AddTo(Root);
        Move.armStepManager = Gait = Root.Add(
            new Arm_StepManager { maxStepTime = PlayerTuning.StepTime, slowestStepTime = PlayerTuning.SlowestStep }
        );
        Root.Add(new SplineProjector());

        Body = Root.Child("Body", Vec.Up * BodyHeight);
        Body.Add(new BodySway { Move = Move });
        Back = Body.InkedPart("Harness", new Vector3(0, 0.42f, -0.4f), ArmModels.Harness);

        FrontLeft = new LegArm(this, ArmPlace.FrontLeft);
        BackLeft = new LegArm(this, ArmPlace.BackLeft);
        FrontRight = new LegArm(this, ArmPlace.FrontRight);
        BackRight = new LegArm(this, ArmPlace.BackRight);
        JoinArms();

        Skins = PlayerSkins.AddTo(this);
        AddHealth();
        AddShadow();
    }

    /// <summary>Carries the rigid body, the ball that it rides on, and the player's components.</summary>
    public SceneObject Root { get; }

    public Player Hub { get; }
    public PlayerMove Move { get; }
    public Arm_StepManager Gait { get; }
    public DamageController Health { get; private set; } = null!;

    /// <summary>Leans and bobs; its origin is at the hips.</summary>
    public SceneObject Body { get; }

    /// <summary>The harness between the shoulder blades, whichever skin is worn: the place for the bag and the folding arms.</summary>
    public SceneObject Back { get; }

    /// <summary>A body for each of <see cref="PlayerSkins.Outfits"/>. Only the worn one is active.</summary>
    public IReadOnlyList<SceneObject> Skins { get; }

    public LegArm FrontLeft { get; }
    public LegArm FrontRight { get; }
    public LegArm BackLeft { get; }
    public LegArm BackRight { get; }

    private void JoinArms()
    {
        // Diagonal pairs, as in a trot.
        Gait.a_fingerSteppers = [FrontLeft.Stepper, BackRight.Stepper];
        Gait.b_fingerSteppers = [FrontRight.Stepper, BackLeft.Stepper];
        Gait.fingerSteppers = [FrontLeft.Stepper, BackLeft.Stepper, FrontRight.Stepper, BackRight.Stepper];
        BackLeft.AddRotor(FrontLeft, FrontRight);
        BackRight.AddRotor(FrontLeft, FrontRight);
        Hub.playerEvents.leftFrontCCD = FrontLeft.Model.Ik;

        static Arm_RotationLimits.LimitedArm Limited(LegArm arm) => new(arm.Model.Hinge, arm.Model.Ik, arm.Controller);
        static Arm_RotationLimits.ArmRotationLimit Limits(
            Arm_RotationLimits.ArmLimitType type,
            float front,
            float back
        ) =>
            new(
                type,
                new(Vec.Up, -front, front),
                new(Vec.Up, -front, front),
                new(Vec.Up, -back, back),
                new(Vec.Up, -back, back)
            );

        var flying = Limits(Arm_RotationLimits.ArmLimitType.Fly, front: 30, back: 10);
        Root.Add(
            new Arm_RotationLimits
            {
                frontLeft = Limited(FrontLeft),
                frontRight = Limited(FrontRight),
                backLeft = Limited(BackLeft),
                backRight = Limited(BackRight),
                definiedLimits =
                [
                    Limits(Arm_RotationLimits.ArmLimitType.Normal, front: 28, back: 30),
                    Limits(Arm_RotationLimits.ArmLimitType.Climb, front: 20, back: 40),
                    flying,
                ],
                flyLimit = flying,
            }
        );

        // Stiff at the shoulder, so that the last corrections bend the arm near the claw.
        Root.Add(
            new Arm_IkWeight
            {
                weights = [0, 0.3f, 0.4f, 0.5f, 0.6f, 0.8f, 1],
                ccdikArray = [FrontLeft.Model.Ik, BackLeft.Model.Ik, FrontRight.Model.Ik, BackRight.Model.Ik],
            }
        );
    }

    /// <summary>Straight below the player, unlike the sun's shadow, so it shows where a flight will come down.</summary>
    private static void AddShadow()
    {
        var shadow = new SceneObject("Player shadow");
        Mesh disc = MeshCache.Get("player shadow", m => m.SoftDisc(Vector3.Zero, 1.3f, Color.Black.WithAlpha(0.4f)));
        shadow.Show(disc, Material.Transparent(), castsShadow: false).SortingOrder = -1;
        shadow.Add(new PlayerShadowPlan { height = 0.06f });
    }

    private void AddHealth()
    {
        Health = Root.Add(
            new DamageController
            {
                isPlayer = true,
                damageAnimator = Body.Add(new PlayerLocalAnimator { yValue = BodyHeight }),
            }
        );
        Root.Add(new RegenPlayer());

        // The blood effect plays on every other hit only, and is small beside the arms.
        var flash = Root.Add(
            new HitFlash
            {
                Renderers = Root.GetAllInChildren<MeshRenderer>(includeInactive: true),
                Color = Palette.WaveFight.WithAlpha(0.7f),
                Enabled = false,
            }
        );
        var jolt = Root.Add(new ImpulseSource { Amplitude = 0.35f, Duration = 0.25f });
        Health.OnDamage += amount =>
        {
            flash.Play();
            if (amount >= HeavyBlow && !Health.isDead)
                jolt.Emit();
        };
        Hub.HealthBar = HealthBars.Add(Root, Health, HealthBarHeight, true);
        Hub.HealthBar.Transform.LocalScale = new Vector3(GaugeScale);
    }
}

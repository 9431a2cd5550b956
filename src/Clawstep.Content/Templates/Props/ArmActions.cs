/*
 * Wires the player's front arms for fighting, once per stage, through AddTo. AddActions gives each
 * front arm a fist, a streak and six pairs of state and scanner, and returns them as a FrontArm.
 * AddTo then copies those scanners into one PlayerScanner on the hub, so both arms must be built
 * before it. The slam and the car throw come last, and the throw button is connected once the
 * throw component exists. The gun and shield arms later add their own actions to the same
 * PlayerScanner.
 */
namespace Clawstep.Content.Templates.Props;

/// <summary>What makes the player's arms fight: the scanners, the front arms' actions, the slam and the car throw.</summary>
public static class ArmActions
{
    private static readonly TargetTypeEnum[] Props = [TargetTypeEnum.Object_Throw, TargetTypeEnum.Object_Catch];

    public static void AddTo(Stage stage)
    {
        PlayerRig player = stage.Player;
        // After this the player passes through street props, and a fist meets only foes and street
        // props. Vehicles are not in the fist's mask, so a punch does not touch them.
        PropLayers.SetUpMatrix();
        SceneObject targets = stage.Services.Child("Targets");
        targets.Add(new TargetManager());
        stage.Flow.PartabeManager = targets.Add(new PartabeManager { ObjectPF = PropTemplates.StreetProp });

        FrontArm left = AddActions(player.FrontLeft, isLeft: true);
        FrontArm right = AddActions(player.FrontRight, isLeft: false);
        player.Hub.PunchCollision = right.Fist;
        player.Hub.playerScanner = player.Root.Add(
            new PlayerScanner
            {
                scanCenterPoint = player.Root.Transform,
                scanRadius = PropTuning.ScanRadius,
                scanMask = PropLayers.Targets,
                lf_punch_object = left.PunchProp,
                lf_punch_enemy = left.PunchEnemy,
                lf_punch_boss = left.PunchBoss,
                lf_explore = left.Explore,
                lf_catch_object = left.CatchProp,
                lf_catch_enemy = left.CatchEnemy,
                rf_punch_object = right.PunchProp,
                rf_punch_enemy = right.PunchEnemy,
                rf_punch_boss = right.PunchBoss,
                rf_explore = right.Explore,
                rf_catch_object = right.CatchProp,
                rf_catch_enemy = right.CatchEnemy,
            }
        );
        player.Move.pJumpSlam = SlamEffect.Build();
        player.Hub.PlayerSpecialJumpThrow = AddCarThrow(player);
        // The handler is bound to the component that the hub holds at this moment, so the
        // assignment above has to come first.
        stage.Ui.ThrowCarButton.Clicked += player.Hub.PlayerSpecialJumpThrow.ThrowCar_BtnClick;
    }

    private static FrontArm AddActions(LegArm arm, bool isLeft)
    {
        PunchCollision fist = AddFist(arm);
        AddStreak(arm);
        arm.Owner.Add(new ClawGrip { Arm = arm });

        // Ties one state to one scanner: the scanner gets its action, reach and target kinds, sits
        // on a child named after the action, and is set on the state before the arm receives it
        // under the same action.
        Arm_ActionScanner Add(
            Arm_BaseState state,
            Arm_ActionScanner scanner,
            Arm_State action,
            float reach,
            TargetTypeEnum[] kinds
        )
        {
            (scanner.actionType, scanner.maxValidDistance, scanner.targetsType) = (action, reach, kinds);
            state.actionScanner = arm.Owner.Child(action.ToString()).Add(scanner);
            arm.AddState(state, action);
            return scanner;
        }
        // The three punch states of an arm share its one fist, so a hit reaches the same
        // PunchCollision whichever of them is running.
        Arm_ActionScanner Punch(Arm_State action, float reach, params TargetTypeEnum[] kinds) =>
            Add(
                new Arm_PunchState { leftPunch = isLeft, handCollision = fist },
                new Arm_PunchAction(),
                action,
                reach,
                kinds
            );
        Arm_ActionScanner Catch(Arm_State action, params TargetTypeEnum[] kinds) =>
            Add(
                new Arm_CatchState { hand = arm.Hand, offsetFromBody = PropTuning.SwingRadius },
                new Arm_CatchAction(),
                action,
                PropTuning.CatchReach,
                kinds
            );

        // The six scanners have the same type, so arguments in the wrong order would still compile
        // and give PlayerScanner the wrong actions. Keep them in the order of the record. Punching
        // an enemy uses the catch reach, so a change to PropTuning.CatchReach moves both.
        return new FrontArm(
            fist,
            Punch(Arm_State.Punch_Object, PropTuning.PunchReach, Props),
            Punch(Arm_State.Punch_Enemy, PropTuning.CatchReach, TargetTypeEnum.Enemy),
            Punch(Arm_State.Punch_Boss, PropTuning.BossPunchReach, TargetTypeEnum.Boss),
            Add(
                new Arm_ExploreState(),
                new Arm_ExploreAction(),
                Arm_State.Explore,
                PropTuning.ExploreReach,
                [TargetTypeEnum.Explore]
            ),
            Catch(Arm_State.Catch_Object, Props),
            Catch(Arm_State.Catch_Enemy, TargetTypeEnum.Enemy)
        );
    }

    private static PunchCollision AddFist(LegArm arm)
    {
        // Active from the start, so that it hears of a damage upgrade bought before its first punch.
        SceneObject fist = arm.Hand.Owner.Child("Fist");
        fist.Layer = PropLayers.Fist;
        fist.Add(new SphereCollider { Radius = PropTuning.FistRadius, IsTrigger = true });
        ParticleSystem impact = arm.Owner.Effect(
            "Punch",
            [.. Fx.Impact(Fx.Hot, 3), Fx.Ring(Color.White, 3.5f, 0.2f) with { Facing = ParticleFacing.Camera }]
        );
        return fist.Add(
            new PunchCollision
            {
                OnHit = () =>
                {
                    // The effect hangs from the arm's owner, not the fist, so it is sent to where
                    // the fist is at the moment of the hit.
                    impact.PlayAt(fist.Transform.Position);
                    AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_PunchKick());
                },
            }
        );
    }

    /// <summary>A swoosh behind the claw for as long as the arm fights.</summary>
    private static void AddStreak(LegArm arm)
    {
        var streak = new TrailRenderer
        {
            Time = 0.14f,
            StartWidth = 0.7f,
            EndWidth = 0.05f,
            StartColor = Color.White.WithAlpha(0.8f),
            EndColor = Palette.WaveFight.WithAlpha(0),
            Emitting = false,
        };
        arm.Hand.Owner.Child("Streak").Add(streak);
        // This compares the numeric order of Arm_State: the trail runs for whatever lies from
        // Punch_Object to Explore. A state inserted between them gets the streak too, and one
        // moved outside loses it.
        arm.Controller.onStateChanged += state =>
            streak.Emitting = state is >= Arm_State.Punch_Object and <= Arm_State.Explore;
    }

    /// <summary>
    /// Needs the controllers of all four legs, not just the front two. The highest aim goes into
    /// _min and the lowest into _max, and Aiming stays disabled until something switches it on.
    /// </summary>
    private static PlayerSpecialJumpThrow AddCarThrow(PlayerRig player) =>
        player.Root.Add(
            new PlayerSpecialJumpThrow
            {
                throwPower = PropTuning.CarThrowSpeed,
                aimThrowAnimSpeed = PropTuning.CarSwingDegreesPerSecond,
                aimRotationSpeedY = PropTuning.AimSensitivity,
                _min = PropTuning.HighestAimPitch,
                _max = PropTuning.LowestAimPitch,
                rotationPivot = player.Root.Child("Swing pivot", Vec.Up * 0.5f).Transform,
                lF = player.FrontLeft.Controller,
                rF = player.FrontRight.Controller,
                lB = player.BackLeft.Controller,
                rB = player.BackRight.Controller,
                _aiming = player.Root.Add(new Aiming { Enabled = false }),
            }
        );

    private sealed record FrontArm(
        PunchCollision Fist,
        Arm_ActionScanner PunchProp,
        Arm_ActionScanner PunchEnemy,
        Arm_ActionScanner PunchBoss,
        Arm_ActionScanner Explore,
        Arm_ActionScanner CatchProp,
        Arm_ActionScanner CatchEnemy
    );
}

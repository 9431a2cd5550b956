/*
 * Builds the main camera, its brain and the virtual cameras in one constructor, and hands the
 * finished set to the switcher. A separate target object stands between the player and most of the
 * cameras: the idle, third-person, close fight, debug and final-blow cameras follow it, while the
 * throw camera follows the player's root. The order counts, since Behind reads Target and the
 * rocket script needs Switcher, so each must be set before it is used.
 */
namespace Clawstep.Content.Scenes.Filming;

/// <summary>The main camera, and the virtual cameras that film the player.</summary>
public sealed class CameraRig
{
    public CameraRig(PlayerRig player)
    {
        var main = new SceneObject("Main camera") { Tag = Camera.MainTag };
        Main = main.Add(new Camera { Subject = player.Hub.usablePosition, SubjectRadius = CameraTuning.ClearRadius });
        main.Add(new AudioListener());
        Brain = main.Add(new CameraBrain { DefaultBlendTime = CameraTuning.BlendSeconds });

        var root = new SceneObject("Cameras");
        Target = new SceneObject("Camera target").Add(
            new PlayerCameraTarget
            {
                _targetMover = new SceneObject("Camera glide").Transform,
                power = CameraTuning.TurnRate,
                maxRotationSpeed = CameraTuning.TurnRate,
            }
        );
        // Shares the target's object and writes its turnLimit on every frame, starting from 0, so
        // a limit set anywhere else is soon pulled back to the one wanted here.
        Target.Owner.Add(new CalmTurning { Target = Target, Move = player.Move });

        VirtualCamera idle = Following(
            root,
            "Idle camera",
            Target.Transform,
            CameraTuning.IdleOffset,
            CameraTuning.IdleAim
        );
        // Replaces the TargetYaw that Following sets, so that the idle offset does not swing round
        // with the target.
        idle.Binding = FollowBinding.World;
        idle.Owner.Inactive();
        VirtualCamera aim = Following(
            root,
            "Throw camera",
            player.Root.Transform,
            CameraTuning.ThrowOffset,
            CameraTuning.ThrowAim
        );
        (aim.Binding, aim.FieldOfView, aim.BlendOutTime) = (
            FollowBinding.Target,
            CameraTuning.ThrowFieldOfView,
            CameraTuning.ThrowBlendOutSeconds
        );
        aim.Owner.Inactive();
        // Half of the third-person offset, so the blow is seen from close by.
        VirtualCamera finalBlow = Behind(root, "Final-blow camera", 0.5f);
        finalBlow.Owner.Add(new CameraFinalBlow());

        // The components made inside this initialiser go on the same root object as the switcher,
        // and exist before it does.
        Switcher = root.Add(
            new CameraSwitcher
            {
                _modelOfCamera = root.Add(
                    new ModelOfCamera
                    {
                        NormalCameraThirdPerson = Behind(root, "Third-person camera", 1),
                        NormalCameraIdle = idle,
                    }
                ),
                Aim_VirtualCam = aim,
                fight = Behind(root, "Close fight camera", 0.8f),
                FightCamera = Placed(root, "Fight camera"),
                debugCamera = Behind(root, "Debug camera", 2),
                finalBlow = finalBlow,
                finalBlowDuration = 1.2f,
                finalBlowTimeScale = 0.25f,
                impulseSource = root.Add(new ImpulseSource()),
            }
        );
        VirtualCamera rocket = Placed(root, "Rocket camera");
        rocket.FieldOfView = CameraTuning.RocketFieldOfView;
        root.Add(new VC_RPG { vc = rocket, _cameraSwitcher = Switcher });
        AddSeeThroughVolume();
    }

    public Camera Main { get; }
    public CameraBrain Brain { get; }
    public CameraSwitcher Switcher { get; }
    public PlayerCameraTarget Target { get; }

    /// <summary>
    /// One transform is both followed and looked at, and the two offsets tell the places apart. The
    /// settings are only a start: the idle and throw cameras override some of them on the camera
    /// that is returned. The aim is damped by the X part of the follow damping, so changing that
    /// changes both.
    /// </summary>
    private static VirtualCamera Following(
        SceneObject root,
        string name,
        Transform target,
        Vector3 offset,
        Vector3 aim
    ) =>
        root.Child(name)
            .Add(
                new VirtualCamera
                {
                    Follow = target,
                    LookAt = target,
                    Binding = FollowBinding.TargetYaw,
                    FollowOffset = offset,
                    LookAtOffset = aim,
                    Damping = CameraTuning.Damping,
                    AimDamping = CameraTuning.Damping.X,
                    FieldOfView = CameraTuning.FieldOfView,
                }
            );

    /// <summary>A camera that stays off until a script puts it somewhere.</summary>
    private static VirtualCamera Placed(SceneObject root, string name) =>
        root.Child(name).Add(new VirtualCamera { Enabled = false });

    private static void AddSeeThroughVolume()
    {
        var volume = new SceneObject("See-through volume") { Layer = Layers.Index("SeeThrough") };
        volume.Add(new RigidBody { IsKinematic = true });

        // Shifted towards the camera, so that the whole gap is at the player's end and a building round the camera still fades.
        volume.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0, -0.08f) });
        volume.Add(new CameraTransparencyTrigger { size = 2, endPoint = 2 });
        // The rule is for the whole layer and not for this volume alone: anything else put on
        // SeeThrough meets just these four layers too.
        PhysicsWorld.Matrix.MeetOnly(volume.Layer, LayerMask.Of("Ground", "Environment", "Default", "Wall"));
    }

    /// <summary>
    /// Scales the offset but not the aim point, so a nearer camera still looks at the same spot:
    /// 0.8 stands at four fifths of the third-person offset, 2 at twice it. It reads Target, so it
    /// cannot be called before the constructor has set that.
    /// </summary>
    private VirtualCamera Behind(SceneObject root, string name, float distance) =>
        Following(root, name, Target.Transform, CameraTuning.ThirdPersonOffset * distance, CameraTuning.ThirdPersonAim);
}

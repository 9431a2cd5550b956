/*
 * Checks which virtual camera the brain shows and where it sits. The player's choice is the base,
 * and the aiming and final-blow cameras take over for a while and then give way to it again. Tests
 * switch through the camera switcher, step so that the brain can pick up the change, and compare
 * the shown camera by identity.
 */
namespace Clawstep.Tests.Game.Character;

public sealed class CameraRigTests : PlayerTest
{
    private CameraSwitcher Switcher => Stage.Cameras.Switcher;
    private VirtualCamera? Shown => Stage.Cameras.Brain.ActiveCamera;

    [Fact]
    public void TheChosenCameraIsRememberedAndTheSpecialOnesOverrideIt()
    {
        Assert.Same(Switcher.ModelOfCamera.NormalCameraThirdPerson, Shown);
        Switcher.ChangeCamera_Btn();
        Open();
        Assert.Same(Switcher.ModelOfCamera.NormalCameraIdle, Shown);

        VC_RPG.Instance.Active(Rig.Root.Transform, Rig.Hub.defaultThrowPoint);
        Step();
        Assert.Same(VC_RPG.Instance.vc, Shown);
        // The throw camera is requested while the other special camera is still active, and it
        // must win.
        Switcher.ActivateThrowCam(true);
        Step();
        Assert.Same(Switcher.Aim_VirtualCam, Shown);

        Switcher.ActivateThrowCam(false);
        VC_RPG.Instance.Deactive(1);
        StepSeconds(1.1f);
        Assert.Same(Switcher.ModelOfCamera.NormalCameraIdle, Shown);
    }

    [Fact]
    public void TheFinalBlowSlowsTimeAndGivesItBack()
    {
        Switcher.StartRoutine(Switcher.FinalBlowCameraRoutine());
        StepSeconds(Switcher.finalBlowDuration - 0.3f);
        Assert.Equal(Switcher.finalBlowTimeScale, GameTime.Scale, 0.01f);
        Assert.Same(Switcher.finalBlow, Shown);
        // The first wait stops 0.3 s before the end and this one adds 0.4 s, so the check falls
        // 0.1 s after it. The physics step must return to 0.02 along with the time scale.
        StepSeconds(0.4f);
        Assert.Equal((1, 0.02f), (GameTime.Scale, GameTime.PhysicsStep));
        Assert.NotSame(Switcher.finalBlow, Shown);
    }

    [Fact]
    public void OnlyTheOffsetTriggerEnteredLastSteers()
    {
        // The triggers at 4 and 10 ask for depths of -4 and -10. The player passes both, and the
        // later one must decide the offset.
        foreach (int z in (int[])[4, 10])
        {
            CameraRotateTrigger trigger = Place(
                new CameraRotateTrigger
                {
                    x = 0,
                    z = -z,
                    speed = 8,
                },
                new Vector3(0, 1, z)
            );
            trigger.Owner.Add(new BoxCollider { IsTrigger = true });
        }
        PushUntil(Vector2.UnitY, () => Here.Z > 16);
        AssertNear(
            new Vector3(0, CameraTuning.ThirdPersonOffset.Y, -10),
            Switcher.ModelOfCamera.NormalCameraThirdPerson.FollowOffset,
            0.05f
        );
    }

    [Fact]
    public void AMarkerPlacesThePlayerOnceAndTheLaboratoryCameraFollowsAlongX()
    {
        CameraLab camera = Place(new CameraLab());
        PlayerSpawnerOld marker = Place(new PlayerSpawnerOld(), new Vector3(15, 1, 0));
        marker.Transform.LocalScale = new Vector3(2);
        Step(2);
        // Moving the marker after the player has been placed must not move the player again, so x
        // stays 15.
        marker.Transform.Position = Vector3.Zero;
        StepSeconds(2);
        AssertNear(new Vector3(15, 1.5f, 0), Here, 0.02f);
        AssertNear(new Vector3(-13.5f, 25, 0), camera.Transform.Position, 0.05f);
    }
}

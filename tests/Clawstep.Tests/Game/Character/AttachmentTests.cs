namespace Clawstep.Tests.Game.Character;

/// <summary>The small components that can be hung on the player, and that no shipped scene carries.</summary>
public sealed class AttachmentTests : PlayerTest
{
    [Fact]
    public void FollowersKeepUpWithThePlayerEachInItsOwnWay()
    {
        Transform level = Rig.Root.Child("Level").Add(new PlayerStaticRotation()).Transform;
        Transform cube = new SceneObject("Cube").Transform;
        Place(new CameraTransparentManager { cube = cube }, Vec.Up * 20);
        Push(Vector2.UnitX, 1);
        LetGo();
        Step(5);

        AssertNear(Here, level.Position, 0.02f);
        AssertNear(Vec.Forward, level.Forward);
        AssertNear(Here, cube.TransformPoint(Vec.Forward / 2), 0.02f);
    }

    [Fact]
    public void OnlySceneryRaisesTheContactFlag()
    {
        PlayerFragmentCollisions contacts = Rig.Root.Add(new PlayerFragmentCollisions());
        Push(Vector2.UnitY, 0.5f);
        Assert.False(contacts.collidedWithFragment);
        Block(new Vector3(0, 10, 10), new Vector3(10, 20, 2), "Environment");
        PushUntil(Vector2.UnitY, () => contacts.collidedWithFragment);
    }

    [Fact]
    public void AnIdlingClawStaysNearItsCentreAndAGroundedOneStepsAgain()
    {
        LegArm arm = Rig.FrontLeft;
        arm.AddState(
            new Arm_StepNoGroundState
            {
                idleTransform = Rig.Root.Transform,
                radius = 5,
                sphereRadius = 2,
            },
            Arm_State.Climb
        );
        arm.Controller.ChangeState(Arm_State.Climb, true, false);
        Assert.Equal(2, Vector3.Distance(Here, arm.Worker.currentTarget.position), 0.01f);
        Step(3);
        Assert.True(arm.Stepper.IsInStepState);
    }
}

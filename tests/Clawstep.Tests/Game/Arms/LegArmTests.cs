/*
 * Checks the legs of the player's rig: which state changes an arm allows, how flight starts and
 * breaks off, how an arm folds, and what the light wave and the surface detector report. The tests
 * drive the arm controllers or the gait directly, then step frames, because a state change and its
 * animation need time to settle. Where the shipped rig lacks a state that a test needs, the test
 * adds it to the controller's list first.
 */
using Clawstep.Tests.Game.Character;

namespace Clawstep.Tests.Game.Arms;

public sealed class LegArmTests : PlayerTest
{
    [Theory]
    [InlineData(Arm_State.Step, Arm_State.Step, false)]
    [InlineData(Arm_State.Step, Arm_State.Gun, true)]
    [InlineData(Arm_State.Step, Arm_State.PreStep, true)]
    [InlineData(Arm_State.Gun, Arm_State.Shield, false)]
    [InlineData(Arm_State.Gun, Arm_State.PreStep, false)]
    [InlineData(Arm_State.Gun, Arm_State.Fly, true)]
    [InlineData(Arm_State.Fly, Arm_State.Gun, false)]
    public void FightsAndHangingAreEnteredOnlyFromStepping(Arm_State from, Arm_State to, bool allowed)
    {
        Arm_StateController arm = Rig.BackLeft.Controller;
        // The two entries carry null in place of a state object, which is enough here because the
        // test asks about the rules of changing only.
        arm.states.AddRange([new(Arm_State.Gun, null), new(Arm_State.Shield, null)]);
        arm.ChangeState(from, false, true);
        // Straight after a change the arm refuses another one, even a pair that the table allows.
        // The two steps below let that block pass before the real question is asked.
        Assert.False(arm.CanChangeState(to), "A second change in the same frame.");
        Step(2);
        Assert.Equal(allowed, arm.CanChangeState(to));
    }

    [Fact]
    public void FlyingCanStartAgainAfterItWasRefusedOrBrokenOff()
    {
        List<bool> flights = [];
        Rig.Hub.playerEvents.OnFly += flights.Add;
        Arm_StateController[] back = [Rig.BackLeft.Controller, Rig.BackRight.Controller];
        // With both back arms locked, the request to fly must be refused without raising OnFly.
        Array.ForEach(back, arm => arm.lockedState = true);
        Rig.Gait.ActivateBackArmsFlyingMode();
        Assert.Empty(flights);

        Array.ForEach(back, arm => arm.lockedState = false);
        Rig.Gait.ActivateBackArmsFlyingMode();
        // Fourteen frames in, the flight has begun but is broken off by sending both arms back to
        // stepping. A second later the first finger must be at full scale again, so the broken
        // flight leaves no half-finished scaling behind.
        Step(14);
        Array.ForEach(back, arm => arm.ChangeState(Arm_State.Step, true, true));
        StepSeconds(1);
        AssertNear(Vector3.One, Rig.BackLeft.Claw.Fingers[0].LocalScale);

        Rig.Gait.ActivateBackArmsFlyingMode();
        // True comes from the first start, false from the break, true from the restart. The
        // refused attempt adds no entry.
        Assert.Equal([true, false, true], flights);
    }

    [Fact]
    public void LockedStepsLeaveTheClawsWhereTheyAre()
    {
        Rig.Gait.RestrictAllSteps(false);
        // The position is copied before the push and compared exactly, so even a small shift of
        // the foothold during the half second fails the test.
        Vector3 foothold = Rig.FrontLeft.Worker.currentTarget.position;
        Push(Vector2.UnitY, 0.5f);
        Assert.Equal(foothold, Rig.FrontLeft.Worker.currentTarget.position);
    }

    [Fact]
    public void AFoldingArmShrinksWhileItHangsAndComesBackWhole()
    {
        LegArm arm = Rig.FrontLeft;
        var folder = new Arm_PreStepState
        {
            activeArmFolder = true,
            preStepPoint = Rig.Body.Transform,
            rake = arm.Claw.Root.Transform,
            foldingTransforms = [.. arm.Model.Segments.Reverse()],
        };
        // Index 1 puts this entry ahead of the later ones, so a search from the front of the list
        // meets it before any other entry for the same state.
        arm.Controller.states.Insert(1, new(Arm_State.PreStep, arm.Owner.Add(folder)));
        Vector3 size = arm.Model.Segments[0].LocalScale;
        Step();
        arm.Controller.ChangeState(Arm_State.PreStep, true, false);
        // The lock holds the arm in the folding state for the whole second. Releasing it below is
        // what lets the arm unfold and return to stepping.
        arm.Controller.lockedState = true;
        StepSeconds(1);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (arm.Model.Segments[0].LocalScale, folder.rake.LocalScale));

        arm.Controller.lockedState = false;
        StepSeconds(1.5f);
        Assert.Equal((size, Vector3.One), (arm.Model.Segments[0].LocalScale, folder.rake.LocalScale));
        Assert.True(arm.Stepper.IsInStepState && arm.Worker.groundedWorker);
    }

    [Fact]
    public void TheLightWaveReachesTheClawInTheColourOfTheState()
    {
        // The last segment is the one at the claw, so the wave has run the whole arm when its band
        // leaves here.
        PropertyBlock last = Rig.BackLeft.Model.Segments[^1].Owner.Require<MeshRenderer>().Properties;
        Rig.BackLeft.Controller.ChangeState(Arm_State.Fly, false, true);
        Assert.Equal(ShaderProperty.BandEnters, last.GetTextureOffset(ShaderProperty.EffectTexture).Y);
        StepSeconds(1);
        Assert.Equal(Palette.WaveFlying, last.GetColor(ShaderProperty.LightColor));
        Assert.Equal(ShaderProperty.BandLeaves, last.GetTextureOffset(ShaderProperty.EffectTexture).Y, 1e-4f);
    }

    [Fact]
    public void ASurfaceDetectorPublishesOnlyWhatFourStepsAgreeOn()
    {
        SurfaceDetector detector = Place(
            new SurfaceDetector
            {
                playerTransform = Rig.Root.Transform,
                frontRayLength = 3,
                belowRayLength = 3,
            },
            new Vector3(20, 1, 0)
        );
        StepSeconds(0.1f);
        AssertNear(Vec.Up, detector.GetUpVector());
        // The block is 2 deep and centred at z = 3, so its near face is 2 units from the detector,
        // inside the front ray's length of 3.
        Block(new Vector3(20, 1, 3), new Vector3(2));
        // Three steps are one short of the four that must agree, so the old normal is still
        // published. The further 0.2 s brings the wall's normal through.
        Step(3);
        AssertNear(Vec.Up, detector.GetUpVector());
        StepSeconds(0.2f);
        AssertNear(Vec.Back, detector.GetUpVector());
    }
}

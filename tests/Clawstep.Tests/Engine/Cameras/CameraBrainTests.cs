/*
 * Two scenarios drive a CameraBrain through virtual cameras and check where its own transform ends
 * up. One reverses a blend halfway, the other covers follow damping and an impulse shake. Cameras
 * are placed first and Step then lets the brain take them up, so each position is read only after
 * a step.
 */
namespace Clawstep.Tests.Engine.Cameras;

public sealed class CameraBrainTests : EngineTest
{
    [Fact]
    public void ABlendThatIsTurnedBackNeverJumpsAndEndsOnTheRightCamera()
    {
        CameraBrain brain = Place(new CameraBrain { DefaultBlendTime = 1 });
        VirtualCamera home = Place(new VirtualCamera());
        Step();
        VirtualCamera away = Place(new VirtualCamera { Priority = 20 }, new Vector3(60, 0, 0));
        StepSeconds(0.5f);
        // Half of the one-second blend has passed, so the brain is halfway along the 60 units.
        AssertNear(new Vector3(30, 0, 0), brain.Transform.Position, 0.1f);
        Assert.True(brain.IsBlendingWith(home));

        away.Owner.Destroy();
        // Seventy frames outlast a one-second blend at 60 frames a second, and the limit of two
        // units a frame would expose a jump.
        for (int frame = 0; frame < 70; frame++)
        {
            Vector3 before = brain.Transform.Position;
            Step();
            AssertNear(before, brain.Transform.Position, 2);
        }
        AssertNear(Vector3.Zero, brain.Transform.Position);
        Assert.Equal((home, false), (brain.ActiveCamera, brain.IsBlending));
    }

    [Fact]
    public void FollowsWithDampingAndComesToRestAfterAShake()
    {
        CameraBrain brain = Place(new CameraBrain());
        Transform target = new SceneObject("Target").Transform;
        var offset = new Vector3(0, 10, -10);
        Place(
            new VirtualCamera
            {
                Follow = target,
                LookAt = target,
                FollowOffset = offset,
                Damping = Vector3.One,
            }
        );
        Step();
        AssertNear(offset, brain.Transform.Position);

        target.Position = new Vector3(10, 0, 0);
        StepSeconds(0.5f);
        // Nine of the ten units are covered after half a second, so a tenth of the gap is left.
        Assert.Equal(9, brain.Transform.Position.X, 0.01f);

        Place(new ImpulseSource()).Emit();
        Step();
        Assert.NotEqual(offset.Y, brain.Transform.Position.Y, 0.01f);
        // Three seconds let both the shake and the remaining damping die away.
        StepSeconds(3);
        AssertNear(target.Position + offset, brain.Transform.Position);
        AssertNear(-offset.Normalized(), brain.Transform.Forward);
    }
}

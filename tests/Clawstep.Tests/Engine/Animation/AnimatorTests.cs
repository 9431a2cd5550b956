/*
 * Drives an Animator over a small graph and reads the result from two bones, the arm resting at a
 * height of 1 and the leg at 0. The constructor builds the model, adds the graph and takes one
 * step before each test. Clip poses are offsets from rest, so "high" puts the arm at 5 and the leg
 * at 4.
 */
namespace Clawstep.Tests.Engine.Animation;

public class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private readonly Transform arm;
    private readonly Transform leg;

    public AnimatorTests()
    {
        // With no default fade, a change of state shows its full pose at once, which keeps the
        // expected heights exact.
        var graph = new AnimatorGraph { FadeSeconds = 0 }
            .State("idle", AnimationClip.Loop(1))
            .State("high", AnimationClip.Loop(1, Lifted("Arm", 4).Move("Leg", 0, 4, 0)))
            .State("walk", AnimationClip.Loop(1).Event(0.5f, "step").Travel(0, 0, 2), whileBool: "Walk")
            .State("hit", AnimationClip.Once(0.5f).Event(0.5f, "done"), then: "idle", onTrigger: "Hit")
            .State("wave", AnimationClip.Loop(1, Lifted("Arm", 8)), layer: 1);
        var model = new SceneObject("Model");
        arm = model.Child("Arm", Vec.Up).Transform;
        leg = model.Child("Leg").Transform;
        animator = model.Add(new Animator { Graph = graph });
        Step();
    }

    [Fact]
    public void ACrossFadeBlendsFromTheShownPoseEvenWhenAskedForEveryFrame()
    {
        // Thirty frames are half a second, so the arm is halfway from 1 to 5, at 3. Asking again
        // must not restart the fade. The fade back starts from that 3 and is at 2 after another
        // half second.
        for (var frame = 0; frame < 30; frame++)
        {
            animator.CrossFade("high", 1);
            Step();
        }
        Assert.Equal(3, arm.LocalPosition.Y, 0.01f);

        animator.CrossFade("idle", 1);
        StepSeconds(0.5f);
        Assert.Equal(2, arm.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void ALayerOverridesOnlyItsOwnBonesByItsWeight()
    {
        animator.Play("high");
        animator.Play("wave");
        animator.SetLayerWeight(1, 0.5f);
        Step();

        // The base layer gives 5 and the wave 9, so half weight gives 7. The wave has no leg,
        // which therefore keeps its 4.
        Assert.Equal(1 + 6, arm.LocalPosition.Y, 0.01f);
        Assert.Equal(4, leg.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void ParametersDriveStatesWithTheirEventsAndRootMotion()
    {
        List<string> events = [];
        animator.On("step", () => events.Add("step")).On("done", () => events.Add("done"));
        animator.ApplyRootMotion = true;
        for (var frame = 0; frame < 120; frame++)
        {
            // Clearing and setting the flag within one frame must not restart the walk: in 120
            // frames it still makes two loops, with two steps and 2 units of travel each.
            animator.SetBool("Walk", false);
            animator.SetBool("Walk", true);
            Step();
        }
        animator.SetBool("Walk", false);
        Step();
        Assert.Equal("idle", animator.CurrentState);
        AssertNear(new Vector3(0, 0, 4), animator.Transform.Position);

        animator.SetTrigger("Hit");
        StepSeconds(2);
        Assert.Equal(["step", "step", "done"], events);
        Assert.Equal("idle", animator.CurrentState);
    }

    private static AnimationPose Lifted(string bone, float height) => AnimationPose.Rest.Move(bone, 0, height, 0);
}

/*
 * Tests the two solvers of inverse kinematics: ChainIk on a long chain whose first bone is hinged,
 * and BipedIk on a two-bone limb. BuildChain makes the chain, with its root at the origin and its
 * goal as a separate object. A test moves the goal, steps the game so that the solver runs, and
 * then reads the positions of the bones. Some tests compare successive frames, since a pose can
 * reach its goal and still jump.
 */
namespace Clawstep.Tests.Engine.Animation;

public sealed class IkTests : EngineTest
{
    private const float BoneLength = 0.5f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChainReachesItsGoalWithinItsHingeLimits(bool arches)
    {
        ChainIk chain = BuildChain(arches);
        HingeLimit hinge = chain.Bones[0].Limit!;
        // The chain is 12 x 0.5 = 6 long and the goals are less than 5 from the root, so each can
        // be reached and a miss is the solver's doing.
        foreach (Vector3 goal in (Vector3[])[new(3, -1, 1), new(-3, 0, 2), new(0.5f, 3, 3), new(2, -1, -2)])
        {
            chain.Target.Position = goal;
            Step(30);

            AssertNear(goal, chain.Bones[^1].Transform.Position, 0.02f);
            Quaternion turned = hinge.Transform.LocalRotation;
            Assert.InRange(hinge.AngleOf(turned), hinge.Min - 0.01f, hinge.Max + 0.01f);
            // Constrain returns a rotation the hinge allows, so a turn that it hardly alters was
            // already about the right axis.
            Assert.True(Rot.Angle(turned, hinge.Constrain(turned)) < 0.2f, "The hinge left its axis.");
        }
    }

    [Fact]
    public void AnArchHoldsStillAndFollowsWithoutFlipping()
    {
        ChainIk chain = BuildChain(arches: true);
        Transform middle = chain.Bones[6].Transform;
        chain.Target.Position = new Vector3(0, -1.5f, 3);
        Step(30);
        Vector3 before = middle.Position;
        Step();
        AssertNear(before, middle.Position, 1e-4f);

        // All the way round the root, and so behind the hinge.
        for (int degrees = 0; degrees <= 360; degrees += 2)
        {
            chain.Target.Position = Rot.Euler(0, degrees, 0).Rotate(new Vector3(0, -1.5f, 3));
            Step();
            // A turn of 2 degrees at a radius of 3 moves the goal about 0.1 a frame. The middle
            // bone may move 0.25, which leaves room to follow but not to flip over.
            AssertNear(before, middle.Position, 0.25f);
            Assert.True(middle.Position.Y > 0, "The arch sagged below its root.");
            before = middle.Position;
        }
    }

    [Fact]
    public void AChainPointsAtAGoalBeyondItsReachAndSurvivesBeingFoldedAway()
    {
        ChainIk chain = BuildChain(arches: true);
        chain.Target.Position = new Vector3(0, 0, 50);
        // A scale of zero draws the bones together into one point, leaving lengths and directions
        // of zero. The steps after it is restored show that no broken rotation stays behind.
        chain.Bones[0].Transform.LocalScale = Vector3.Zero;
        Step(3);
        chain.Bones[0].Transform.LocalScale = Vector3.One;
        Step(3);

        Vector3 shoulder = chain.Bones[1].Transform.Position;
        // Out of reach, the chain must be straight from the second bone on. Eleven of its bones
        // lie between there and the tip, so the tip is 5.5 along the line to the goal.
        AssertNear(
            shoulder + (chain.Target.Position - shoulder).Normalized() * 11 * BoneLength,
            chain.Bones[^1].Transform.Position,
            0.01f
        );
    }

    [Fact]
    public void ALimbBendsItsOwnWayAndAPartialWeightDoesNotAddUp()
    {
        var body = new SceneObject("Body");
        SceneObject thigh = body.Child("Thigh");
        SceneObject shin = thigh.Child("Shin", Vec.Down);
        Transform foot = shin.Child("Foot", Vec.Down).Transform;
        Transform goal = body.Child("Goal", Vec.Down * 1.2f).Transform;
        var limb = new IkLimb
        {
            Upper = thigh.Transform,
            Lower = shin.Transform,
            End = foot,
            Goal = goal,
            BendDirection = Vec.Forward,
        };
        BipedIk ik = body.Add(new BipedIk { Limbs = [limb] });
        Step();
        AssertNear(goal.Position, foot.Position);
        // Both bones are 1 long and the goal is 1.2 down, so the knee stands out by the root of 1
        // - 0.6 x 0.6, which is 0.8, and forwards as asked.
        Assert.True(shin.Transform.Position.Z > 0.5f);

        ik.Weight = 0.5f;
        Step();
        Vector3 halfway = foot.Position;
        // The foot rests at -2 and the goal is at -1.2. If each frame blended from the last
        // result, the foot would creep on towards the goal in these 20 frames.
        Step(20);
        AssertNear(halfway, foot.Position);
        Assert.InRange(halfway.Y, -1.9f, -1.3f);
    }

    private static ChainIk BuildChain(bool arches)
    {
        var root = new SceneObject("Root");
        SceneObject bone = root.Child("Bone");
        bone.Transform.LocalRotation = Rot.LookRotation(new Vector3(0, 1, 1));
        List<IkBone> bones = [new(bone.Transform, bone.Add(new HingeLimit { Min = -10, Max = 20 }))];
        // The assignment inside the call makes each new bone the parent of the next. The loop ends
        // at 13 bones, the hinged one included.
        while (bones.Count <= 12)
            bones.Add(new IkBone((bone = bone.Child("Bone", Vec.Forward * BoneLength)).Transform));
        return root.Add(
            new ChainIk
            {
                Bones = [.. bones],
                Target = new SceneObject("Goal").Transform,
                Arches = arches,
                Approach = Vec.Up,
            }
        );
    }
}

/*
 * Rigid bodies are dropped, pushed, thrown, switched and jointed here, then judged by where they
 * end up and by what a ContactLog recorded. Most tests lay Street as the ground, add bodies with
 * Body and step the engine, and one drives PhysicsWorld by hand. The ragdoll test runs the same
 * throw twice with Restart in between, and the last one measures allocation instead of motion.
 */
namespace Clawstep.Tests.Engine.Physics;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void ACrateLandsOnceSleepsAndCanBeLiftedByItsTransform()
    {
        var street = Street();
        // The raised centre puts the crate's origin on its underside, so it rests at y = 0 after a
        // fall of two units.
        var crate = Body(new BoxCollider { Center = Vec.Up * 0.5f }, new Vector3(120, 2, -150));
        var log = crate.Owner.Add(new ContactLog());
        StepSeconds(3);

        AssertNear(new Vector3(120, 0, -150), crate.Position, 0.05f);
        Assert.True(crate.IsSleeping);
        Assert.Equal(["hit"], log.Events);
        Assert.Same(street.Owner, log.LastCollision.Other);
        AssertNear(Vec.Up, log.LastCollision.Normal, 0.01f);
        // The value is the other side's velocity seen from the crate, so a falling crate reads
        // upward. A fall of two units at 9.81 ends at about 6.3.
        Assert.InRange(log.LastCollision.RelativeVelocity.Y, 5.5f, 6.6f);

        // Moving the sleeping crate has to wake it, which shows as a parting and a second hit.
        crate.Position += Vec.Up * 3;
        StepSeconds(3);
        Assert.Equal(["hit", "part", "hit"], log.Events);
    }

    [Fact]
    public void ASteeredBallSlidesAlongAWallAtAnEvenPace()
    {
        Street();
        // The wall's face is at x = 1.5, just touching the ball of radius 1.5 at x = 0.
        Place(new BoxCollider { Size = new Vector3(2, 20, 100) }, Vec.Right * 2.5f);
        var ball = Body(new SphereCollider { Radius = 1.5f, Friction = 0 }, Vec.Up * 1.5f);
        ball.Constraints = Freeze.Rotation;
        for (int frame = 0; frame < 120; frame++)
        {
            float before = ball.Position.Z;
            // The velocity is renewed each frame and presses into wall and floor. Only the z part
            // is free: 6 / 60 = 0.1 units a frame.
            ball.Velocity = new Vector3(5, -1, 6);
            // One degree a frame makes 120 in the end. Freezing rotation holds off the physics but
            // not a turn made through the transform.
            ball.Transform.Rotate(Vec.Up);
            Step();
            // The first frames are left out while the contact settles.
            if (frame > 5)
                Assert.Equal(0.1f, ball.Position.Z - before, 0.003f);
        }

        Assert.Equal(0, ball.Position.X, 0.05f);
        Assert.Equal(120, ball.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void AThrownBodyStrikesAKinematicOneHoweverFast()
    {
        var soldier = Body(new CapsuleCollider(), Vec.Right * 10.3f, kinematic: true);
        var log = soldier.Owner.Add(new ContactLog());
        var stone = Body(new SphereCollider { Radius = 0.1f }, Vector3.Zero);
        (stone.UseGravity, stone.Mass) = (false, 2);
        // An impulse of 160 on a mass of 2 gives speed 80, so the mass has to be set first. That
        // is over a unit per frame, enough to skip past a thin body if only end positions were
        // tested.
        stone.AddForce(Vec.Right * 160, ForceMode.Impulse);
        StepSeconds(0.3f);

        Assert.Equal(["hit"], log.Events);
        Assert.Same(stone.Owner, log.LastCollision.Other);
        Assert.Equal(80, log.LastCollision.RelativeVelocity.X, 0.1f);
        Assert.True(stone.Position.X < 10);
    }

    [Fact]
    public void ABodyStaysPutWhileKinematicOrNotSimulatedAndSurvivesReuse()
    {
        Street();
        var crate = Body(new BoxCollider(), Vec.Up * 9);
        PhysicsWorld.AutoSimulate = false;
        StepSeconds(1);
        Assert.Equal(9, crate.Position.Y);
        // With automatic simulation off, only these direct calls move the crate.
        PhysicsWorld.Simulate(0.1f);
        PhysicsWorld.Simulate(0.1f);
        Assert.True(crate.Position.Y < 9);

        PhysicsWorld.AutoSimulate = true;
        StepSeconds(2);
        crate.Owner.SetActive(false);
        // Both changes are made while the object is inactive and must still hold when it comes
        // back, without leftover falling speed.
        crate.Position = Vec.Up * 4;
        crate.IsKinematic = true;
        crate.Owner.SetActive(true);
        StepSeconds(1);
        Assert.Equal(4, crate.Position.Y);
        crate.IsKinematic = false;
        StepSeconds(2);
        Assert.Equal(0.5f, crate.Position.Y, 0.05f);

        // Only the body goes. Its collider stays as a fixed block, so the second crate comes to
        // rest on top at 0.5 + 1 = 1.5.
        crate.DestroyComponent();
        var second = Body(new BoxCollider(), crate.Position + Vec.Up * 2);
        StepSeconds(2);
        Assert.Equal(1.5f, second.Position.Y, 0.05f);
    }

    [Fact]
    public void AFigureThrownAtAWallKeepsItsLimbsAndComesToRestTheSameWayEachTime()
    {
        Vector3 first = ThrowFigure();
        Restart();
        // The comparison has no tolerance, so the simulation must repeat to the last bit after
        // Restart.
        Assert.Equal(first, ThrowFigure());
    }

    [Fact]
    public void AHingeStopsAtTheEndOfItsRange()
    {
        var thigh = Body(new SphereCollider(), Vector3.Zero, kinematic: true);
        // The collider sits one unit ahead of the pivot, so gravity swings the shin down, which is
        // positive rotation about x, until the range ends at 40.
        var shin = Body(new SphereCollider { Center = Vec.Forward }, Vector3.Zero);
        shin.Owner.Add(
            new RagdollJoint
            {
                ConnectedBody = thigh,
                HingeAxis = Vec.Right,
                HingeRange = (-10, 40),
            }
        );
        StepSeconds(3);

        Assert.Equal(40, shin.Transform.EulerAngles.X, 3f);
    }

    /// <remarks>What such a frame costs is the benchmark's to say (its city walk), which reports without failing: by the
    /// wall clock, a test would fail whenever the machine is busy.</remarks>
    [Fact]
    public void AQuietCityAllocatesNothing()
    {
        Street();
        for (int i = 0; i < 1800; i++)
        {
            var position = new Vector3(i % 45 * 9 - 240, 1, i / 45 * 8 - 160);
            var collider = Place(new BoxCollider { Size = new Vector3(3), IsTrigger = i % 6 == 0 }, position);
            // Of every six boxes one is a kinematic trigger, one a kinematic solid and four are
            // fixed: 300, 300 and 1200 in all.
            if (i % 6 < 2)
                collider.Owner.Add(new RigidBody { IsKinematic = true });
        }
        var ball = Body(new SphereCollider(), new Vector3(-200, 0.5f, 4));
        var buffer = new Collider?[16];
        void Roll()
        {
            for (int frame = 0; frame < 300; frame++)
            {
                // The ball rolls out for 150 frames and back for as many, so each run covers about
                // the same ground.
                ball.Velocity = Vec.Right * (frame < 150 ? 8 : -8);
                PhysicsWorld.OverlapSphere(ball.Position, 30, buffer);
                PhysicsWorld.SphereCast(ball.Position, 0.3f, Vec.Forward, out _);
                Step();
            }
        }
        // Two unmeasured runs let buffers grow and code be compiled before the third is counted.
        Roll();
        Roll();

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Roll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private Vector3 ThrowFigure()
    {
        Street();
        Place(new BoxCollider { Size = new Vector3(0.5f, 20, 40) }, Vec.Right * 8);
        var hips = Body(new BoxCollider { Size = new Vector3(0.5f, 0.7f, 0.3f), Center = Vec.Up * 0.35f }, Vec.Up * 3);
        List<RigidBody> bones = [hips];
        // Returning the new bone lets calls nest: the inner one hangs an upper limb on the hips,
        // the outer one a lower limb with a hinge on that. Four pairs and the hips make nine
        // bones.
        RigidBody Limb(RigidBody parent, Vector3 at, Vector3? hinge)
        {
            var bone = parent.Owner.Child("Bone", at);
            bone.Add(
                new CapsuleCollider
                {
                    Radius = 0.1f,
                    Height = 0.45f,
                    Center = Vec.Down * 0.22f,
                }
            );
            bones.Add(bone.Add(new RigidBody()));
            bone.Add(new RagdollJoint { ConnectedBody = parent, HingeAxis = hinge });
            return bones[^1];
        }
        foreach (
            Vector3 at in new Vector3[]
            {
                new(0.15f, 0, 0),
                new(-0.15f, 0, 0),
                new(0.35f, 0.6f, 0),
                new(-0.35f, 0.6f, 0),
            }
        )
            Limb(Limb(hips, at, null), Vec.Down * 0.45f, Vec.Right);
        // Local positions are relative to the parent bone, so any change in them during the throw
        // is a joint being pulled apart.
        Vector3[] sockets = [.. bones.Select(bone => bone.Transform.LocalPosition)];
        bones.ForEach(bone => bone.AddForce(new Vector3(30, -4, 3), ForceMode.VelocityChange));

        for (int frame = 0; frame < 360; frame++)
        {
            Step();
            // Index 0 is the hips, which have no parent to be held to.
            for (int i = 1; i < bones.Count; i++)
                AssertNear(sockets[i], bones[i].Transform.LocalPosition, 0.15f);
        }
        Assert.All(
            bones,
            bone =>
                Assert.True(
                    bone.IsSleeping && bone.Position is { X: < 8, Y: > -0.05f and < 1 },
                    $"{bone.Position} {bone.Velocity}"
                )
        );
        return hips.Position;
    }
}

/*
 * These tests check when trigger contacts begin, go on and end, and which pairs are reported at
 * all. Bodies are moved by position or velocity, the engine is stepped, and the ContactLog on one
 * of the objects tells the order of events.
 */
namespace Clawstep.Tests.Engine.Physics;

public class TriggerTests : PhysicsTest
{
    [Fact]
    public void KinematicBodiesEnterStayAndLeave()
    {
        // The log is disabled on purpose: contacts must reach it all the same.
        var log = Body(new BoxCollider { IsTrigger = true }, Vector3.Zero, kinematic: true)
            .Owner.Add(new ContactLog { Enabled = false });
        var walker = Body(new CapsuleCollider(), Vec.Right * 9, kinematic: true);
        Step(3);
        // Half the box and the capsule's radius add up to 1, so 0.9 touches and 1.1 does not.
        walker.Position = Vec.Right * 0.9f;
        StepSeconds(1);
        walker.Position = Vec.Right * 1.1f;
        Step(3);

        Assert.Equal(["enter", "exit"], log.Events);
        Assert.InRange(log.Stays, 48, 50);
    }

    [Fact]
    public void AContactNeedsABodyAndLayersThatMeet()
    {
        var log = Place(new BoxCollider { IsTrigger = true }).Owner.Add(new ContactLog());
        // This box overlaps the trigger but neither has a body. The next one has a body, but its
        // layer is barred from the trigger's.
        Place(new BoxCollider());
        Body(new BoxCollider(), Vector3.Zero, kinematic: true).Owner.Layer = 5;
        PhysicsWorld.Matrix.Set(Layers.Default, 5, meet: false);
        Step(3);

        Assert.Empty(log.Events);
    }

    [Fact]
    public void AColliderSwitchedOffSendsNoExitAndEntersAnew()
    {
        Place(new BoxCollider { IsTrigger = true });
        var body = Place(new RigidBody { IsKinematic = true });
        // The log sits on the body's object while the collider is on a child, so contacts are
        // passed up to the body.
        var log = body.Owner.Add(new ContactLog());
        var collider = body.Owner.Child("Part").Add(new SphereCollider());
        Step(3);
        collider.Enabled = false;
        collider.Enabled = true;
        Step(3);
        collider.Owner.Destroy();
        Step(3);

        Assert.Equal(["enter", "enter"], log.Events);
    }

    [Fact]
    public void AFastTriggerMeetsThinThingsInTheOrderOfItsFlight()
    {
        // The farther plate is placed first, so reporting in order of creation would fail. At
        // speed 50 the bullet covers more than 0.8 units a frame and can cross both plates at
        // once.
        var far = Place(new BoxCollider { Size = new Vector3(0.02f, 2, 2) }, Vec.Right * 5.7f);
        var near = Place(new BoxCollider { Size = new Vector3(0.02f, 2, 2) }, Vec.Right * 5.3f);
        var bullet = Body(new SphereCollider { Radius = 0.05f, IsTrigger = true }, Vector3.Zero);
        var log = bullet.Owner.Add(new ContactLog());
        bullet.Velocity = Vec.Right * 50;
        StepSeconds(0.3f);

        Assert.Equal([near, far], log.Entered);
    }
}

/*
 * Shared ground for the physics tests: a street to land on, a shortcut for building bodies, and a
 * component that writes down contacts. Tests add the ContactLog to an object, step the engine and
 * then compare its lists and counts.
 */
namespace Clawstep.Tests.Engine.Physics;

public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// The surface lies at y = 0, so heights in the tests are heights above the street.
    /// </summary>
    protected static BoxCollider Street() =>
        Place(new BoxCollider { Size = new Vector3(420, 2, 340) }, new Vector3(-40, -1, 0));

    protected static RigidBody Body(Collider collider, Vector3 position, bool kinematic = false) =>
        Place(collider, position).Owner.Add(new RigidBody { IsKinematic = kinematic });

    protected sealed class ContactLog : Component
    {
        public List<string> Events { get; } = [];

        public List<Collider> Entered { get; } = [];

        public Collision LastCollision { get; private set; }

        /// <summary>
        /// Stays are only counted, apart from Events, so those lists hold just the changes of
        /// contact.
        /// </summary>
        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Events.Add("enter");
            Entered.Add(other);
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Events.Add("exit");

        protected override void OnCollisionEnter(Collision collision)
        {
            Events.Add("hit");
            LastCollision = collision;
        }

        protected override void OnCollisionExit(Collision collision) => Events.Add("part");
    }
}

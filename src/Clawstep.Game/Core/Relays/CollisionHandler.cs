namespace Clawstep.Game.Core.Relays;

/// <summary>Relays contacts to lists of listeners. A list is cut short at its first disabled or unmatched entry.</summary>
public sealed class CollisionHandler : Component
{
    public enum PhysicType
    {
        Physic_3D,

        /// <summary>Nothing in this world makes such contacts, so a relay of this kind stays silent.</summary>
        Physic_2D,
    }

    public PhysicType type;
    public List<collisionHandler> collisions = [];
    public List<triggerHandler> triggers = [];

    protected override void OnCollisionEnter(Collision collision) =>
        Relay(collisions, collision.Other, static entry => entry.onEnter);

    protected override void OnCollisionStay(Collision collision) =>
        Relay(collisions, collision.Other, static entry => entry.onStay);

    protected override void OnCollisionExit(Collision collision) =>
        Relay(collisions, collision.Other, static entry => entry.onExit);

    protected override void OnTriggerEnter(Collider other) =>
        Relay(triggers, other.Owner, static entry => entry.onEnter);

    protected override void OnTriggerStay(Collider other) => Relay(triggers, other.Owner, static entry => entry.onStay);

    protected override void OnTriggerExit(Collider other) => Relay(triggers, other.Owner, static entry => entry.onExit);

    private void Relay(IReadOnlyList<ContactListener> entries, SceneObject other, Func<ContactListener, Action?> pick)
    {
        if (type != PhysicType.Physic_3D)
            return;
        for (int i = 0; i < entries.Count && entries[i].Accepts(other); i++)
            pick(entries[i])?.Invoke();
    }
}

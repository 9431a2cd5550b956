namespace Clawstep.Engine.Scenes;

// Contacts reach the components, enabled or not, on a collider's object and on its body's.
public abstract partial class Component
{
    private bool hearsContact;

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step after the first. An override must not call the base.</summary>
    protected virtual void OnTriggerStay(Collider other) => hearsContact = false;

    /// <summary>Not sent when either collider is switched off.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>In every physics step after the first, while a body is awake. An override must not call the base.</summary>
    protected virtual void OnCollisionStay(Collision collision) => hearsContact = false;

    protected virtual void OnCollisionExit(Collision collision) { }

    /// <returns>False for a stay that this class has no use for.</returns>
    internal bool ReceiveContact(bool isTrigger, ContactPhase phase, in Collision collision)
    {
        hearsContact = true;
        if (isTrigger)
            Guard.Run(
                (this, phase, collision.Collider),
                static call => call.Item1.ReceiveTrigger(call.phase, call.Collider)
            );
        else
            Guard.Run((this, phase, collision), static call => call.Item1.ReceiveCollision(call.phase, call.collision));
        return hearsContact;
    }

    private void ReceiveTrigger(ContactPhase phase, Collider other)
    {
        if (phase == ContactPhase.Enter)
            OnTriggerEnter(other);
        else if (phase == ContactPhase.Stay)
            OnTriggerStay(other);
        else
            OnTriggerExit(other);
    }

    private void ReceiveCollision(ContactPhase phase, Collision collision)
    {
        if (phase == ContactPhase.Enter)
            OnCollisionEnter(collision);
        else if (phase == ContactPhase.Stay)
            OnCollisionStay(collision);
        else
            OnCollisionExit(collision);
    }
}

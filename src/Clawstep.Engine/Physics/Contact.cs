namespace Clawstep.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders that touch or overlap. Instances are reused.</summary>
internal sealed class Contact
{
    public Collider First = null!;
    public Collider Second = null!;
    public bool IsTrigger;
    public int LastSeen;
    public ContactPhase Phase;

    /// <summary>When in its step the contact began, 0 to 1: a bullet meets the nearer of two things first.</summary>
    public float Time;

    /// <summary>As the first collider sees it.</summary>
    public Collision Collision;

    /// <summary>False once a stay has found no listener, so that things resting in triggers cost nothing.</summary>
    public bool IsHeard;

    private int firstLife;
    private int secondLife;

    /// <summary>False once either collider has been switched off, or between solid and trigger.</summary>
    public bool IsValid =>
        First.Life == firstLife && Second.Life == secondLife && IsTrigger == (First.IsTrigger || Second.IsTrigger);

    public static long Key(Collider first, Collider second) => ((long)first.Id << 32) | (uint)second.Id;

    public void Begin(Collider first, Collider second, float time)
    {
        (First, Second, Time) = (first, second, time);
        (firstLife, secondLife) = (first.Life, second.Life);
        IsTrigger = first.IsTrigger || second.IsTrigger;
        Phase = ContactPhase.Enter;
        IsHeard = true;
    }

    /// <summary>Tells the objects of both colliders, and those of their bodies.</summary>
    public void Send()
    {
        IsHeard = false;
        Send(First, Collision with { Collider = Second });
        Send(Second, new Collision(First, Collision.Point, -Collision.Normal, -Collision.RelativeVelocity));
    }

    private void Send(Collider own, in Collision collision)
    {
        SceneObject? carrier = own.Body?.Owner;
        Send(own.Owner, collision);
        if (carrier != null && carrier != own.Owner)
            Send(carrier, collision);
    }

    private void Send(SceneObject receiver, in Collision collision)
    {
        IReadOnlyList<Component> components = receiver.Components;
        for (int i = 0; i < components.Count && receiver.ActiveInHierarchy; i++)
            IsHeard |= components[i].ReceiveContact(IsTrigger, Phase, collision);
    }
}

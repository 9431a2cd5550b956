/*
 * Keeps a record for a pair of colliders and decides once a step whether the pair begins, goes on
 * or ends. BeginStep has to run first, since Overlap and Touch stamp their records with the
 * current step number. Both go through Note, which puts new pairs into begun. Report then judges
 * the older pairs in running, sends the new ones and moves them over; finished records go to spare
 * for reuse.
 */
namespace Clawstep.Engine.Physics;

/// <summary>Turns the touches found in each step into enter, stay and exit callbacks, in a repeatable order.</summary>
internal sealed class ContactTracker
{
    /// <summary>Solids that part for no longer than this are still in one collision.</summary>
    private const int ReboundSteps = 3;

    private readonly Dictionary<long, Contact> byPair = [];
    private readonly List<Contact> running = [];
    private readonly List<Contact> begun = [];
    private readonly Stack<Contact> spare = [];

    public int Step { get; private set; }

    public void BeginStep() => Step++;

    public void Overlap(Collider a, Collider b, float time) => Note(a, b, time);

    /// <param name="collision">As <paramref name="own"/> sees it.</param>
    public void Touch(Collider own, in Collision collision)
    {
        // Time 1 sorts a new solid touch behind the overlaps that began earlier in the step.
        Contact contact = Note(own, collision.Collider, 1);
        contact.Collision =
            contact.First == own
                ? collision
                : new Collision(own, collision.Point, -collision.Normal, -collision.RelativeVelocity);
    }

    public void Report()
    {
        // Compacts the list in place, so the survivors keep their order.
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            Contact contact = running[i];
            if (Continue(contact))
                running[kept++] = contact;
            else
                Recycle(contact);
        }
        running.RemoveRange(kept, running.Count - kept);

        begun.Sort(
            static (a, b) =>
                a.Time != b.Time
                    ? a.Time.CompareTo(b.Time)
                    : Contact.Key(a.First, a.Second).CompareTo(Contact.Key(b.First, b.Second))
        );
        foreach (Contact contact in begun)
        {
            running.Add(contact);
            // An earlier callback in this loop can break a pair; it then gets no enter, and the
            // next Report drops it.
            if (contact.IsValid)
                contact.Send();
        }
        begun.Clear();
    }

    private bool Continue(Contact contact)
    {
        // A broken pair ends without an exit callback.
        if (!contact.IsValid)
            return false;
        // A solid pair last seen in step 10 still counts in step 13 and can end in step 14; a
        // trigger pair must be seen in this very step.
        bool seen = Step - contact.LastSeen <= (contact.IsTrigger ? 0 : ReboundSteps);
        // Only what moved is searched, so a pair that stood still is still together.
        bool searched = contact.IsTrigger
            ? contact.First.LastTriggerPass == Step || contact.Second.LastTriggerPass == Step
            : WasSimulated(contact.First) || WasSimulated(contact.Second);
        bool ended = searched && !seen;
        contact.Phase = ended ? ContactPhase.Exit : ContactPhase.Stay;
        if (ended || (contact.IsHeard && (searched || contact.IsTrigger)))
            contact.Send();
        return !ended;
    }

    private static bool WasSimulated(Collider collider) => collider.Solid?.Carrier?.WasSimulated == true;

    private Contact Note(Collider a, Collider b, float time)
    {
        if (a.Id > b.Id)
            (a, b) = (b, a);
        long key = Contact.Key(a, b);
        // Replaces a broken record at once; the old one remains in running until Report.
        if (!byPair.TryGetValue(key, out Contact? contact) || !contact.IsValid)
        {
            contact = spare.Count > 0 ? spare.Pop() : new Contact();
            contact.Begin(a, b, time);
            byPair[key] = contact;
            begun.Add(contact);
        }
        contact.Time = MathF.Min(contact.Time, time);
        contact.LastSeen = Step;
        return contact;
    }

    private void Recycle(Contact contact)
    {
        long key = Contact.Key(contact.First, contact.Second);
        // The key may already belong to the newer record that Note put there.
        if (byPair.GetValueOrDefault(key) == contact)
            byPair.Remove(key);
        contact.First = contact.Second = null!;
        contact.Collision = default;
        spare.Push(contact);
    }
}

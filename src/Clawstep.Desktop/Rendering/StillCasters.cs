namespace Clawstep.Desktop.Rendering;

/// <summary>
/// Tells which shadow casters have held still long enough to go into the cached shadow map, and when that must be drawn
/// anew. Anything in it that moves, turns, changes its mesh or stops casting has it drawn anew at once, so no shadow is
/// left behind. What has newly come to rest joins it only when many have, or when it has rested for a while: until
/// then it is drawn with the moving things, so that a thing which stops now and then does not have the cache redrawn.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>In frames of the game, which count on while it is paused.</summary>
    public const int FramesToSettle = 20;

    /// <summary>After this many frames of rest, even a single newcomer joins the cache.</summary>
    public const int FramesToJoinAlone = 120;

    /// <summary>So many newcomers join at once: as when the player arrives somewhere.</summary>
    public const int ManyNewcomers = 16;

    private readonly Dictionary<Renderer, Caster> cached = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Renderer Renderer, Caster Caster)> still = [];

    // Each caster, and the frame since which it has been as it is.
    private Dictionary<Renderer, (Caster Caster, int Since)> seen = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Renderer, (Caster Caster, int Since)> seenBefore = new(ReferenceEqualityComparer.Instance);
    private int frame;
    private int matched;
    private int newcomers;
    private int longestRest;

    public enum Kind
    {
        Moving,

        /// <summary>In the cache as it is now.</summary>
        Cached,

        /// <summary>Still, but not in the cache yet.</summary>
        Newcomer,
    }

    /// <summary>Whether the cache holds anything, once this picture's casters have been offered.</summary>
    public bool HasAny => cached.Count > 0;

    /// <summary>Whether the cache is to be drawn anew with this picture's still casters.</summary>
    public bool MustRecache =>
        matched < cached.Count || newcomers >= ManyNewcomers || (newcomers > 0 && longestRest >= FramesToJoinAlone);

    /// <summary>Call before the casters of a picture are offered. Those not offered again count as moved.</summary>
    public void BeginPicture(int gameFrame)
    {
        frame = gameFrame;
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        still.Clear();
        (matched, newcomers, longestRest) = (0, 0, 0);
    }

    /// <summary>Takes note of a caster that the cached map covers, and tells how it stands.</summary>
    public Kind Offer(Renderer renderer, in Caster caster)
    {
        int since = seenBefore.TryGetValue(renderer, out var before) && before.Caster == caster ? before.Since : frame;
        seen[renderer] = (caster, since);
        if (frame - since < FramesToSettle)
            return Kind.Moving;
        still.Add((renderer, caster));
        if (cached.TryGetValue(renderer, out Caster held) && held == caster)
        {
            matched++;
            return Kind.Cached;
        }
        newcomers++;
        longestRest = Math.Max(longestRest, frame - since);
        return Kind.Newcomer;
    }

    /// <summary>
    /// Call for a picture that casts no shadows. It lets go of every caster, which may be all of a scene that has
    /// ended; the cached map counts as empty until it is drawn anew.
    /// </summary>
    public void Forget()
    {
        cached.Clear();
        still.Clear();
        seen.Clear();
        seenBefore.Clear();
        (matched, newcomers, longestRest) = (0, 0, 0);
    }

    /// <summary>Call when the cached map has been drawn anew with this picture's still casters.</summary>
    public void Cache()
    {
        cached.Clear();
        foreach ((Renderer renderer, Caster caster) in still)
            cached[renderer] = caster;
        (matched, newcomers) = (cached.Count, 0);
    }

    /// <summary>All that makes a renderer's shadow what it is.</summary>
    /// <param name="Version">Of its transform, which changes with its pose or that of anything above it.</param>
    public readonly record struct Caster(int Version, object Mesh, DrawStyle Style);
}

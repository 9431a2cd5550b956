namespace Clawstep.Desktop.Rendering;

/// <summary>
/// Tells which shadow casters have held still long enough to go into the cached shadow map, and whether the map still
/// holds exactly those. Anything that moves, turns, changes its mesh or stops casting leaves it at once, so no shadow
/// is left behind; only what then holds still again for a while comes back.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>Long enough that a thing which stops now and then does not have the cache drawn anew each time.</summary>
    public const int PicturesToSettle = 30;

    private readonly Dictionary<Renderer, Caster> cached = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Renderer Renderer, Caster Caster)> still = [];
    private Dictionary<Renderer, (Caster Caster, int Pictures)> seen = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Renderer, (Caster Caster, int Pictures)> seenBefore = new(ReferenceEqualityComparer.Instance);
    private int matched;
    private bool differs;

    /// <summary>Whether the casters that hold still in this picture are those in the cache, and no others.</summary>
    public bool MatchCache => !differs && matched == cached.Count;

    /// <summary>Call before the casters of a picture are offered. Those not offered again count as moved.</summary>
    public void BeginPicture()
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        still.Clear();
        (matched, differs) = (0, false);
    }

    /// <summary>Takes note of a caster that the cached map covers, and tells whether it belongs in that map.</summary>
    public bool IsStill(Renderer renderer, in Caster caster)
    {
        int pictures =
            seenBefore.TryGetValue(renderer, out var before) && before.Caster == caster ? before.Pictures + 1 : 0;
        seen[renderer] = (caster, pictures);
        if (pictures < PicturesToSettle)
            return false;
        still.Add((renderer, caster));
        if (cached.TryGetValue(renderer, out Caster held) && held == caster)
            matched++;
        else
            differs = true;
        return true;
    }

    /// <summary>Call when the cached map has been drawn anew with this picture's still casters.</summary>
    public void Cache()
    {
        cached.Clear();
        foreach ((Renderer renderer, Caster caster) in still)
            cached[renderer] = caster;
        (matched, differs) = (cached.Count, false);
    }

    /// <summary>All that makes a renderer's shadow what it is.</summary>
    /// <param name="Version">Of its transform, which changes with its pose or that of anything above it.</param>
    public readonly record struct Caster(int Version, object Mesh, DrawStyle Style);
}

namespace Clawstep.Game.Bosses.Summons;

/// <summary>Something short-lived that a boss sends at the player. It ends by switching its own object off.</summary>
public abstract class Summon : Component
{
    /// <summary>True while it moves and hurts.</summary>
    public bool isEnable = true;

    /// <summary>False from its launch until it has switched itself off.</summary>
    public bool available = true;

    /// <summary>The template's value, which play never changes.</summary>
    public int damage = 20;

    private bool isPooled;

    /// <summary>What a minion or a tornado is worth: double until the arena's Quillon has been beaten.</summary>
    protected int StoredProgressDamage => Prefs.Has(PrefKeys.BOSS_QUILLON_DIED) ? damage : damage * 2;

    /// <summary>A copy that goes back to the pool when it ends.</summary>
    public static T FromPool<T>(Template<T> template, Vector3 position)
        where T : Summon
    {
        T summon = Pool.Spawn(template, position, Quaternion.Identity);
        summon.isPooled = true;
        return summon;
    }

    /// <summary>The first available one of a boss's own copies, or a new one added to them.</summary>
    public static T FromList<T>(List<T> copies, Template<T> template, Vector3 position)
        where T : Summon
    {
        T? summon = copies.Find(static copy => copy.available);
        if (summon is null)
            copies.Add(summon = template.InstantiateInactive());
        summon.Transform.Position = position;
        summon.Owner.SetActive(true);
        return summon;
    }

    protected void Retire()
    {
        (isEnable, available) = (false, true);
        if (isPooled)
            Pool.Despawn(this);
        else
            Owner.SetActive(false);
    }
}

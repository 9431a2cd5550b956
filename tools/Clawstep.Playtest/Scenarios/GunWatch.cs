/*
 * Turns a gun's shot events and soldiers' damage events into figures that a scenario polls while
 * it fights; soldiers count only once they are passed to Watch.
 */
namespace Clawstep.Playtest.Scenarios;

/// <summary>Watches a gun's shots, and the hits of exactly its damage that soldiers take.</summary>
internal sealed class GunWatch
{
    private readonly HashSet<DamageController> watched = [];
    private readonly HashSet<DamageController> hitByThisShot = [];
    private readonly float damage;
    private float lastShot = float.NegativeInfinity;

    public GunWatch(BaseGun gun, float damage)
    {
        this.damage = damage;
        gun.onGunFired += () =>
        {
            // The first entry is infinite, because lastShot starts at negative infinity, so it
            // matches no finite rate.
            Intervals.Add(GameTime.Now - lastShot);
            lastShot = GameTime.Now;
            hitByThisShot.Clear();
        };
    }

    /// <summary>Seconds before each shot.</summary>
    public List<float> Intervals { get; } = [];

    public float SinceShot => GameTime.Now - lastShot;
    public int Hits { get; private set; }
    public int Kills { get; private set; }
    public bool OneShotHurtTwo { get; private set; }

    public void Watch(DamageController health)
    {
        // Add is false for a known soldier, so repeated calls cannot subscribe twice and double
        // the hits.
        if (watched.Add(health))
            health.OnDamage += amount => Count(health, amount);
    }

    private void Count(DamageController health, float amount)
    {
        if (amount != damage)
            return;
        Hits++;
        Kills += health.isDead ? 1 : 0;
        // A set, so two hits on one soldier still count as one.
        hitByThisShot.Add(health);
        OneShotHurtTwo |= hitByThisShot.Count > 1;
    }
}

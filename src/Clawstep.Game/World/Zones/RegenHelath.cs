/*
 * Runs a healing area whose saved level decides whether its collider and particles are on.
 * UnlockThisItem saves the level first, because the refresh after it reads that level back. The
 * healing timer starts in OnStart and keeps running, so a tick does nothing while the area checker
 * reports the player outside.
 */
namespace Clawstep.Game.World.Zones;

/// <summary>A healing area that works once it is bought.</summary>
public sealed class RegenHelath : Component
{
    /// <summary>Each tick heals the maximum health divided by this.</summary>
    public required float Rate;

    /// <summary>Seconds between ticks.</summary>
    public required float duration;
    public required ParticleSystem RegenParticleSystem;
    public required ObjectInsideAreaChecker areaChecker;

    private static string Key => PrefKeys.AbilityType.RegenArea.Key();

    public bool AmIUnlocked() => SaveData.Instance.GetValue(Key) > 0;

    public void UnlockThisItem(int level, bool state)
    {
        SaveData.Instance.SaveValue(Key, level);
        UpdateRegenArea();
    }

    public void UpdateRegenArea()
    {
        areaChecker.Collider.Enabled = AmIUnlocked();
        RegenParticleSystem.Owner.SetActive(AmIUnlocked());
    }

    protected override void OnStart()
    {
        UpdateRegenArea();
        CallRepeating(duration, duration, Heal);
    }

    private void Heal()
    {
        if (!areaChecker.IsInArea)
            return;
        var health = Player.instance.damageController;
        // With a maximum health of 100 and a Rate of 20, a tick adds 5.
        health.AddHealth(health.maxHealth / Rate);
    }
}

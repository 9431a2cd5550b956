namespace Clawstep.Game.Character.Health;

/// <summary>The health of the player, an enemy, a boss or a target. Every harm and every cure goes through it.</summary>
public sealed class DamageController : ScriptletX
{
    private const string HealthKey = nameof(PrefKeys.PLAYER_UPGRADE.PLAYER_HEALTH);
    private const PrefKeys.PLAYER_UPGRADE MaxHealthUpgrade = PrefKeys.PLAYER_UPGRADE.PLAYER_MAX_HEALTH;
    private const int HitVibrationMilliseconds = 50;
    private const float BackwardFallPush = 4f;
    private const float DebugKeyDamage = 500f;
    private const float OverwhelmingDamage = 1_000_000f;

    public bool isPlayer;

    /// <summary>While set, each hit is taken from the maximum, so hits do not add up.</summary>
    public bool keepPlayerAlive;

    public bool isDead;
    public float health = 100f;
    public int maxHealth = 100;
    public DamageAnimator? damageAnimator;

    /// <summary>Carries the amount asked for, not the amount gained.</summary>
    public Action<float>? OnAddHealth;

    /// <summary>Raised last for every accepted hit, a killing one too, with the amount asked for.</summary>
    public Action<float>? OnDamage;

    /// <summary>Never raised for the player, who is offered a revive instead.</summary>
    public Action? OnDead;

    public Action? OnRevived;

    /// <summary>A stray shot after the win must not put the revive panel over the victory.</summary>
    private static bool IsPlayerOutOfReach =>
        ReviveUI.Existing is { isOpen: true } || GameFlowService.Instance.OrNull() is { gameEvents.roundIsOver: true };

    /// <param name="damageDirection">The push for a dead enemy's body; zero makes it fall backward.</param>
    /// <param name="playerForceDead">Makes the player's death final, without the revive panel.</param>
    public void Damage(Vector3 damageDirection, float amount, bool playerForceDead = false)
    {
        if (isDead || (isPlayer && IsPlayerOutOfReach))
            return;

        health = (keepPlayerAlive ? maxHealth : health) - amount;
        if (health > 0f)
            damageAnimator?.AnimateOnDamageTaken(damageDirection, amount);
        else
            Die(damageDirection, playerForceDead);

        if (isPlayer)
        {
            AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_hitSound());
            Vibration.Vibrate(HitVibrationMilliseconds);
            SaveHealth();
        }
        OnDamage?.Invoke(amount);
    }

    public void ManualDamage() => Damage(Vector3.One, OverwhelmingDamage);

    public void AddHealth(float amount)
    {
        health = MathF.Min(health + amount, maxHealth);
        OnAddHealth?.Invoke(amount);
    }

    /// <summary>Brings a pooled owner back to life at full health.</summary>
    public void Restore()
    {
        isDead = false;
        health = maxHealth;
        OnRevived?.Invoke();
    }

    public void SaveHealth() => Prefs.SetFloat(HealthKey, health);

    /// <summary>Reloads the player's maximum and stored health after a revive.</summary>
    public void UpdateUI()
    {
        if (!isPlayer)
            return;
        LoadHealth(health);
        OnRevived?.Invoke();
    }

    /// <summary>A bought maximum keeps the share of health that the player had.</summary>
    public void UpdateHealth(PrefKeys.PLAYER_UPGRADE kind, int level)
    {
        if (kind != MaxHealthUpgrade)
            return;
        var share = health / maxHealth;
        maxHealth = UpgradedMaximum();
        health = share * maxHealth;
        SaveHealth();
    }

    protected override void OnStart()
    {
        keepPlayerAlive = false;
        if (!isPlayer)
            return;
        Player.instance.UpgradesController.OnPlayerUpgraded += UpdateHealth;
        LoadHealth((int)Lab_UpgradePlayerManager.Instance.GetDefaultValue(MaxHealthUpgrade));
    }

    protected override void OnFrame()
    {
        if (isPlayer && Keys.Pressed(Key.D))
            Damage(Vector3.Zero, DebugKeyDamage);
    }

    private static int UpgradedMaximum() =>
        (int)Lab_UpgradePlayerManager.Instance.GetValueOfThisUpgradeTypeAtThisLevel(MaxHealthUpgrade);

    private void LoadHealth(float whenNotStored)
    {
        maxHealth = UpgradedMaximum();
        health = Prefs.GetFloat(HealthKey, health) > 0f ? Prefs.GetFloat(HealthKey, whenNotStored) : maxHealth;
        health = MathF.Min(health, maxHealth);
    }

    private void Die(Vector3 direction, bool isFinal)
    {
        health = 0f;
        if (isPlayer)
        {
            DataTrackerManager.Instance.Track(TrackType.Fail, Prefs.GetInt(PrefKeys.OrbMachineLvl));
            if (isFinal)
                Player.instance.PlayerDead();
            else
                ReviveUI.Instance.Show();
        }
        else
        {
            if (debugger)
                Log.Info($"{Owner.Name} died!");
            OnDead?.Invoke();
            var backward = Transform.Forward with { Y = 0f } * -BackwardFallPush;
            Owner.Get<EnemyBase>()?.ForceToBody(direction.LengthSquared() < 1e-10f ? backward : direction);
        }
        // Last, because opening the revive panel refills the health and clears this flag.
        isDead = true;
    }
}

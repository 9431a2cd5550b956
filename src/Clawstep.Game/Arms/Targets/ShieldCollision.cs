namespace Clawstep.Game.Arms.Targets;

/// <summary>Passes on to the player what is left of a hit on the shield.</summary>
public sealed class ShieldCollision : Component
{
    private const int PercentPerLevel = 10;
    private const int Whole = 100;

    public PrefKeys.CraftType weaponType;
    public int reduceDamagePercent = 50;

    /// <summary>The reduction at level 0.</summary>
    public int redeuceDamagePercentDefault;
    public Collider? col;

    public void SendDamageToPlayer(int damage, Vector3 hitObjectPosition, Vector3 damageDirection)
    {
        FxService.Instance.vfxManager.PlayShieldHit(col?.ClosestPoint(hitObjectPosition) ?? Transform.Position);
        int amount = (Whole - reduceDamagePercent) * damage / Whole;
        Player.instance.damageController.Damage(damageDirection, amount, false);
    }

    /// <summary>Never above 100, where a hit would heal.</summary>
    public int GetReduceDamagePercent(int level) =>
        Math.Min(Whole, redeuceDamagePercentDefault + PercentPerLevel * level);

    public void SetReduceDamagePercent() => reduceDamagePercent = GetReduceDamagePercent(GetWeaponLevel());

    public int GetWeaponLevel() => Loadout.LevelOf(weaponType);

    protected override void OnCreate() => col = Get<Collider>();

    protected override void OnEnable() => SetReduceDamagePercent();
}

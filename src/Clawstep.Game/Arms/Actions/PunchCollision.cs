/*
 * Turns a trigger contact into one punch: other code arms it through canDealDamage, and the first
 * collider with an ITarget spends that. Props are shot along the direction stored by
 * SetPossibleShootTarget, which must therefore be set before contact, while enemies and bosses
 * take Damage, read at the start and again after each damage upgrade.
 */
namespace Clawstep.Game.Arms.Actions;

/// <summary>The trigger on a punching claw. Once armed, it hits the first target that it touches.</summary>
public sealed class PunchCollision : Component
{
    private const float EnemyPushPerDistance = 6;

    public bool canDealDamage;

    /// <summary>Where a punched prop should fly.</summary>
    public Transform? possibleShootTarget;
    public Vector3 lastPunchDirection;

    /// <summary>Raised when a punch lands: for its flash and sound.</summary>
    public Action? OnHit;

    public float Damage { get; set; }

    public void InitDamage() =>
        Damage = Lab_UpgradePlayerManager.Instance.GetValueOfThisUpgradeTypeAtThisLevel(
            PrefKeys.PLAYER_UPGRADE.PLAYER_Damage
        );

    public void ControlUpgrade(PrefKeys.PLAYER_UPGRADE upgradeType, int arg2)
    {
        if (upgradeType == PrefKeys.PLAYER_UPGRADE.PLAYER_Damage)
            InitDamage();
    }

    public void SetPossibleShootTarget(Transform? shootTarget, Vector3 punchDirection) =>
        (possibleShootTarget, lastPunchDirection) = (shootTarget, punchDirection);

    protected override void OnStart()
    {
        Player.instance.UpgradesController.OnPlayerUpgraded += ControlUpgrade;
        InitDamage();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// Stay counts as well as enter, because the claw may be armed when it is already inside a
    /// target.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!canDealDamage || other.Get<ITarget>() is not { } target)
            return;
        // Disarmed before the effects, so one arming gives one hit, even on a target that is no
        // prop, enemy or boss.
        canDealDamage = false;
        OnHit?.Invoke();
        Vector3 claw = Transform.Position;
        if (target.IsProp)
            target.Get<TargetObject>()?.PunchObject(possibleShootTarget.OrNull(), lastPunchDirection, halfPower: false);
        else if (target.type == TargetTypeEnum.Enemy)
            Strike(target, (claw - Player.instance.Transform.Position).Flat() * EnemyPushPerDistance);
        else if (target.type == TargetTypeEnum.Boss)
            Strike(target, (target.Transform.Position - claw).Flat().Normalized());
    }

    private void Strike(ITarget target, Vector3 push) => target.Get<DamageController>()?.Damage(push, Damage, false);
}

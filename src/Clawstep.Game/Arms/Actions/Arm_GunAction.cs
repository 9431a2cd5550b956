namespace Clawstep.Game.Arms.Actions;

/// <summary>Keeps the gun arm on a target within the equipped gun's range.</summary>
public sealed class Arm_GunAction : Arm_ActionScanner
{
    public ITarget? lastTarget;
    public Arm_GunState gunState = null!;

    public override void StartAction() { }

    public void ChangeGunTarget(ITarget? target)
    {
        if (gunState.firingRpg)
            lastTarget = null;
        else if (target != lastTarget)
            gunState.SetTarget(lastTarget = target);
    }

    /// <summary>Takes the reach from the equipped gun, if there is one.</summary>
    public void GetMaxValidDistance()
    {
        if (gunState.GetActiveGun(Prefs.GetString(PrefKeys.GUN_NAME, "")) is { } gun)
            maxValidDistance = gun.GetFireRange(gun.GetWeaponLevel());
    }

    protected override void OnEnable() => GetMaxValidDistance();

    protected override void OnStart() => gunState.Enabled = true;

    protected override void OnLateFrame() => ChangeGunTarget(chosenTarget);
}

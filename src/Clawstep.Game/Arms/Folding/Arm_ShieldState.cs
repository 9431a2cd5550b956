namespace Clawstep.Game.Arms.Folding;

/// <summary>
/// The shield arm: once the player owns a shield, it folds out and holds it towards the shield scanner's target.
/// It runs outside the arms' state machine.
/// </summary>
public sealed class Arm_ShieldState : Arm_FoldState
{
    /// <summary>The shield is shown.</summary>
    public bool holding;

    public float matchingToTargetSpeed = 20;

    /// <summary>Their product is how far from the player the shield is held.</summary>
    public float shieldDistance = 1,
        shieldPos = 1;

    public Vector3 shieldOffset;
    public required Transform ikTarget;

    /// <summary>0 without a shield.</summary>
    public int upgradeLevel;

    public Transform? activeShield;

    /// <summary>The models of levels 1 and up.</summary>
    public required List<Transform> shields;

    public required Transform shieldParentModel;

    /// <summary>The hit effects of levels 1 and up.</summary>
    public required ParticleSystem[] shieldsVfx;

    private static Arm_StepManager Gait => Player.instance.stepManager;

    public void CheckShieldUpgrade()
    {
        upgradeLevel = Math.Min(Prefs.GetInt(PrefKeys.SHIELD_UPGRADE_LEVEL), shields.Count);
        foreach (Transform shield in shields)
            shield.Owner.SetActive(false);
        if (upgradeLevel > 0)
            activeShield = shields[upgradeLevel - 1];
        activeShield?.Owner.SetActive(holding);
    }

    public void UpgradeShield()
    {
        Prefs.SetInt(PrefKeys.SHIELD_UPGRADE_LEVEL, ++upgradeLevel);
        CheckShieldUpgrade();
    }

    public ParticleSystem? GetShieldVfx() => upgradeLevel > 0 ? shieldsVfx[upgradeLevel - 1] : null;

    public void SetTarget(ITarget? newTarget)
    {
        if (activeShield is null || newTarget == target)
            return;
        target = newTarget;
        if (newTarget is null)
        {
            HideShield();
            StartFolding(Gait.GetArmsFoldDuration(false), null);
        }
        else
        {
            ShowShield();
            StartUnfolding(Gait.GetArmsUnfoldDuration(false), null);
        }
    }

    public void ShowShield() => Hold(true);

    public void HideShield() => Hold(false);

    /// <summary>Where the shield is held against a target.</summary>
    public Vector3 GetShieldPosition(ITarget threat)
    {
        Vector3 player = Player.instance.Transform.Position;
        Vector3 direction = (threat.Transform.Position + BaseGun.AimOffset - player).Normalized();
        return player + direction * (shieldPos * shieldDistance) + shieldOffset;
    }

    protected override void OnStart()
    {
        InitFoldState();
        CheckShieldUpgrade();
        EnterFolded();
    }

    protected override void OnFrame() => AimShield();

    private void Hold(bool hold)
    {
        if (holding == hold)
            return;
        holding = hold;
        shieldParentModel.Owner.SetActive(hold);
        activeShield?.Owner.SetActive(hold);
    }

    private void AimShield()
    {
        if (!holding || !target.IsAlive())
            return;
        shieldParentModel.LookAt(target.Transform.Position);
        ikTarget.KeepUpWith(GetShieldPosition(target), matchingToTargetSpeed);
    }
}

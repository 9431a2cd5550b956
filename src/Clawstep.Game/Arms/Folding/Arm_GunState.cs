namespace Clawstep.Game.Arms.Folding;

/// <summary>
/// The gun arm: it folds out of the body when the gun scanner has a target, shows the equipped gun and fires it.
/// It runs outside the arms' state machine.
/// </summary>
public sealed class Arm_GunState : Arm_FoldState
{
    private const int FireDelayInPieces = 4;
    private const float MaxRecoil = 5;
    private const float RecoilRestSpeed = 12;
    private const float RocketHoldSeconds = 3;

    /// <summary>The gun is shown.</summary>
    public bool attacking;

    /// <summary>A rocket sequence runs, and nothing may change the gun or the target.</summary>
    public bool firingRpg;

    public float matchingToTargetSpeed = 20;

    /// <summary>The point on the body that the arm holds the gun at. Recoil pushes it.</summary>
    public required Transform gunAimingPosition;

    public required Transform ikTarget;
    public BaseGun? activeGun;
    public required BaseGun shotgun,
        smg,
        acid,
        electric;
    public required RPG_Gun rpg;

    /// <summary>Holds the guns: it is turned to the target, and scaled to show and hide them.</summary>
    public required Transform gunParentModel;

    public float gunHideShowScaleDuration = 0.1f;

    private Transform gunDefaultAimingPosition = null!;
    private Vector3 defaultModelScale;

    private static float FoldSeconds => Player.instance.stepManager.GetArmsFoldDuration(true);
    private static float UnfoldSeconds => Player.instance.stepManager.GetArmsUnfoldDuration(true);

    public void SetTarget(ITarget? newTarget)
    {
        if (firingRpg || activeGun is null || newTarget == target)
            return;
        target = newTarget;
        if (newTarget is not null)
        {
            UnfoldAndFire();
            return;
        }
        HideGun();
        StartFolding(FoldSeconds, null);
    }

    public void SetTargetForRpg(ITarget building)
    {
        target = building;
        FireRpg();
    }

    /// <summary>Selects a gun by name and stores the choice, unless it is the launcher. It shows at the next <see cref="ShowGun"/>.</summary>
    public BaseGun? GetActiveGun(string gunName)
    {
        if (firingRpg)
            return null;
        foreach (BaseGun gun in (ReadOnlySpan<BaseGun>)[shotgun, smg, acid, electric, rpg])
            gun.Owner.SetActive(false);
        activeGun = gunName switch
        {
            "shotgun" => shotgun,
            "smg" => smg,
            "acid" => acid,
            "electric" => electric,
            "rpg" => rpg,
            _ => null,
        };
        if (activeGun != rpg)
            Prefs.SetString(PrefKeys.GUN_NAME, gunName);
        return activeGun;
    }

    public void ShowGun()
    {
        // Also while attacking: buying a level in mid-fight selects the gun anew, which switches it off.
        activeGun?.Owner.SetActive(true);
        if (attacking)
            return;
        attacking = true;
        gunParentModel.TweenScale(defaultModelScale, gunHideShowScaleDuration);
    }

    public void HideGun()
    {
        // Hiding the launcher would stop the routine that ends the rocket sequence.
        if (!attacking || firingRpg)
            return;
        gunParentModel.TweenScale(0, gunHideShowScaleDuration);
        activeGun?.StopFire();
        if (activeGun == rpg)
            CheckGunChange();
        attacking = false;
    }

    /// <summary>Takes up the stored gun; with a target, by folding in and out again.</summary>
    public void CheckGunChange()
    {
        bool hasTarget = target.IsAlive();
        if (hasTarget)
            activeGun?.StopFire();
        GetActiveGun(Prefs.GetString(PrefKeys.GUN_NAME));
        if (hasTarget)
            StartFolding(FoldSeconds, () => StartUnfolding(UnfoldSeconds, ShowAndStartFire));
    }

    /// <summary>Pushes the gun back from the aim point.</summary>
    public void Recoil(float recoilMagnitude)
    {
        if (firingRpg)
            OnRpgFired();
        if (
            !target.IsAlive()
            || Vector3.Distance(gunAimingPosition.Position, gunDefaultAimingPosition.Position) >= MaxRecoil
        )
            return;
        gunAimingPosition.Position += (gunAimingPosition.Position - AimPoint(target)).Normalized() * recoilMagnitude;
    }

    public void RestGunFromRecoil() =>
        gunAimingPosition.Position = Vec.MoveTowards(
            gunAimingPosition.Position,
            gunDefaultAimingPosition.Position,
            RecoilRestSpeed * GameTime.Delta
        );

    protected override void OnStart()
    {
        gunDefaultAimingPosition = new SceneObject("gunDefaultAimingPosition", gunAimingPosition.Parent).Transform;
        gunDefaultAimingPosition.LocalPosition = gunAimingPosition.LocalPosition;
        gunDefaultAimingPosition.LocalRotation = gunAimingPosition.LocalRotation;
        defaultModelScale = gunParentModel.LocalScale;
        gunParentModel.LocalScale = Vector3.Zero;
        InitFoldState();
        CheckGunChange();
        EnterFolded();
    }

    protected override void OnFrame() => AimGun();

    private static Vector3 AimPoint(ITarget target) => target.Transform.Position + BaseGun.AimOffset;

    private void AimGun()
    {
        if (target.IsAlive())
            gunParentModel.LookAt(target.Transform.Position);
        ikTarget.KeepUpWith(gunAimingPosition.Position, matchingToTargetSpeed);
    }

    private void FireRpg()
    {
        firingRpg = true;
        bool wasShown = attacking;
        attacking = false;
        activeGun?.StopFire();
        activeGun?.Owner.SetActive(false);
        if (wasShown)
            StartFolding(FoldSeconds, TakeUpLauncher);
        else
            TakeUpLauncher();
    }

    private void TakeUpLauncher()
    {
        activeGun = rpg;
        rpg.ResetOneShotGun();
        UnfoldAndFire();
    }

    private void UnfoldAndFire() =>
        StartUnfolding(
            UnfoldSeconds,
            () =>
            {
                ShowGun();
                StartRoutine(Fire(FireDelayInPieces * UnfoldSeconds));
            }
        );

    private IEnumerator<Wait> Fire(float delay)
    {
        yield return Wait.Seconds(delay);
        StartFire();
    }

    private void ShowAndStartFire()
    {
        ShowGun();
        StartFire();
    }

    private void StartFire()
    {
        if (target.IsAlive() && activeGun is { Owner.ActiveInHierarchy: true })
            activeGun.StartFire(target.Transform, AimPoint(target));
    }

    public void OnRpgFired() => StartRoutine(HideRpgAfterDelay());

    private IEnumerator<Wait> HideRpgAfterDelay()
    {
        yield return Wait.Seconds(RocketHoldSeconds);
        yield return Wait.Frame;
        StartFolding(
            FoldSeconds,
            () =>
            {
                // The scanner never offered the building, so it would never take it back: the gun would fire at it for good.
                target = null;
                firingRpg = false;
                HideGun();
            }
        );
    }
}

/*
 * Launches a rocket in two steps. StartFire checks the target and starts a coroutine that creates
 * the rocket and turns the rocket camera on it; a second later FireRpg is hooked to the solver's
 * PostUpdate, where it launches the rocket once and stops firing.
 */
namespace Clawstep.Game.Weapons.Rocket;

/// <summary>Fires one rocket at a building for each start, a second after the view has gone to the rocket camera.</summary>
public sealed class RPG_Gun : BaseGun
{
    private const float FlightSeconds = 10;

    private BaseBullet lastBullet = null!;

    public override AudioClip? FireClip => AudioManager.Instance.Clip_RPG;

    public void ResetOneShotGun() => oneShotGun = true;

    public override void StartFire(Vector3 aimPoint)
    {
        // Refuses a missing or destroyed target, and one that carries an enemy.
        if (!_targetTransform.IsAlive() || _targetTransform.Owner.Get<EnemyBase>() is not null)
            return;
        _target = aimPoint;
        allowFire = true;
        NewBullet();
    }

    public override void StopFire() => shooting = false;

    public override void NewBullet() => StartRoutine(ActivateAfterRpgCamera(_targetTransform!));

    private IEnumerator<Wait> ActivateAfterRpgCamera(Transform target)
    {
        SceneObject rocket = bulletTemplate.Instantiate(fixedFirePosition.Position, Quaternion.Identity);
        VC_RPG.Instance.Active(rocket.Transform, target);
        yield return Delays.OneSecond;
        lastBullet = rocket.Require<BaseBullet>();
        gunIkSolver.PostUpdate += FireRpg;
    }

    private void FireRpg()
    {
        // Unhooks itself first, so one start gives one launch.
        gunIkSolver.PostUpdate -= FireRpg;
        gunState.Recoil(recoilMagnitude);
        // The fire position is read again here, as it may have moved during the second of waiting.
        lastBullet.Init(this, fixedFirePosition.Position, _target);
        lastBullet.Go(bulletSpeed, FlightSeconds);
        if (fireParticle is not null)
        {
            AudioManager.Instance.OrNull()?.PlayOneShot(FireClip);
            fireParticle.Play();
        }
        StopFire();
    }
}

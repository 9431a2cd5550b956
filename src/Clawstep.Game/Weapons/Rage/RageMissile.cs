/*
 * Flies one missile from the camera to a living target or a fixed point. The manager calls Fire or
 * FireToPosition and runs the returned Flight, which waits, places the missile, waits again, shows
 * it and then calls Advance once a frame until it arrives. Touching an enemy starts the explosion
 * but does not end the flight, so the hidden missile goes on and can hit others on its way.
 * DisableIE ends both paths and destroys the object.
 */
namespace Clawstep.Game.Weapons.Rage;

/// <summary>One missile of a strike. It starts just under the camera and kills every enemy that it passes through.</summary>
public sealed class RageMissile : Component
{
    private const float Damage = 1000;
    private const float ThrowFactor = 10;
    private const float HomingPauseSeconds = 0.1f;
    private const float StaggerSeconds = 1;
    private const float StrayPauseSeconds = 1.8f;
    private const int VibrationMilliseconds = 50;
    private const float ContactDistance = 2;
    private const float ArrivalDistance = 0.1f;
    private const float ExplosionSeconds = 5;
    private const float DestroyDelay = 0.5f;

    public required ParticleSystem _particle;

    /// <summary>Starts inactive, and plays when it is activated.</summary>
    public required ParticleSystem _particleExplosion;

    public required Renderer _renderer;
    public required Collider _collider;
    public required AudioSource _audio;
    public float _speed = 60;

    private EnemyBase? _target;
    private Vector3 _targetPos;

    /// <summary>
    /// Not an iterator itself, so the target and its position are stored at the call, before the
    /// first wait of the flight.
    /// </summary>
    public IEnumerator<Wait> Fire(Transform camera, EnemyBase target)
    {
        _target = target;
        _targetPos = target.Transform.Position;
        return Flight(camera, HomingPauseSeconds, HomingPauseSeconds);
    }

    /// <summary>
    /// Leaves _target null, so Advance never moves the goal. The random first wait, of up to a
    /// second, keeps the missiles of a salvo from starting together.
    /// </summary>
    public IEnumerator<Wait> FireToPosition(Transform camera, Vector3 point)
    {
        _targetPos = point;
        return Flight(camera, Rng.Range(0, StaggerSeconds), StrayPauseSeconds);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<EnemyBase>() is not { } enemy)
            return;
        // A dead enemy is neither damaged nor thrown again, yet touching it still sets off the
        // explosion.
        if (!enemy.DamageController.isDead)
        {
            enemy.DamageController.Damage(Vector3.Zero, Damage, false);
            enemy.ForceToBody((enemy.Transform.Position - Transform.Position) * ThrowFactor);
        }
        StartRoutine(DisableIE());
    }

    /// <summary>Runs on the manager, so it may outlive the missile.</summary>
    private IEnumerator<Wait> Flight(Transform camera, float beforePlacing, float beforeLaunch)
    {
        yield return Wait.Seconds(beforePlacing);
        // Read after the wait, so the missile starts from where the camera is by then.
        Transform.Position = camera.Position + Vec.Down;
        _audio.Play();
        yield return Wait.Seconds(beforeLaunch);
        Vibration.Vibrate(VibrationMilliseconds);
        _collider.Enabled = _renderer.Enabled = true;
        _particle.Play();
        while (this.IsAlive())
        {
            if (Advance())
            {
                StartRoutine(DisableIE());
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <returns>Whether it has arrived.</returns>
    private bool Advance()
    {
        // Once the target is destroyed, its last known position stays the goal. At speed 60 a
        // frame of 0.02 seconds moves the missile up to 1.2 units.
        if (_target.IsAlive())
            _targetPos = _target.Transform.Position;
        Transform.Position = Vec.MoveTowards(Transform.Position, _targetPos, _speed * GameTime.Delta);
        float distance = Vector3.Distance(Transform.Position, _targetPos);

        // An enemy held by an arm has its collider off. A dead one's stays off, or it would stand unseen in the street.
        if (distance < ContactDistance && _target.IsAlive() && !_target.DamageController.isDead)
            _target.Get<Collider>()?.Enabled = true;
        return distance < ArrivalDistance;
    }

    private IEnumerator<Wait> DisableIE()
    {
        // Tests the reference and not whether the enemy is alive, so a destroyed target leaves the
        // list too. Removing one that is already gone does nothing.
        if (_target is not null)
            RageManager.Instance.RemoveEnemy(_target);
        _renderer.Enabled = false;
        _particle.Stop();
        _particleExplosion.Owner.SetActive(true);
        yield return Wait.Seconds(ExplosionSeconds);
        Owner.Destroy(DestroyDelay);
    }
}

namespace Clawstep.Game.Arms.Targets;

/// <summary>
/// A street prop that the arms throw or punch at enemies. It hurts what it strikes, and a few
/// seconds after a launch it goes back to the pool and is replaced where it stood.
/// </summary>
public sealed class TargetObject : AimingTarget
{
    private const float ThrowSpeed = 20;
    private const float FlightSeconds = 1;
    private const float SecondsUntilRemoval = 5;
    private const float DebrisInterval = 0.2f;

    /// <summary>A launch is aimed this far above its target's feet.</summary>
    private static readonly Vector3 LaunchLift = Vec.Up * 0.5f;

    public Vector3 _startPos;
    public Quaternion _startRot;

    /// <summary>The enemy hit with this number removes the prop in place of dealing its damage.</summary>
    public int _numberOfCillsionAllowed;
    public int _cuurentCollsionCount;
    public Vector3 punchPoint;
    public Vector3 lastThrowVector;

    /// <summary>Launched by a punch, and not yet landed.</summary>
    public bool punching;

    /// <summary>Punched since it was put in its place: every collision counts, however slow.</summary>
    public bool onHitTransition;
    public Action? OnPunchStarted;
    public bool deactivated;

    private bool held;
    private float nextDebrisTime;

    protected override float DefaultThrowRange => 12;

    protected override bool IsHeld => held;

    protected override bool AimsWhenNear => type == TargetTypeEnum.Object_Throw;

    /// <summary>An arm has taken it: an earlier launch must neither move it nor remove it from the claw.</summary>
    public void Hold()
    {
        StopAllRoutines();
        (held, punching, deactivated) = (true, false, false);
    }

    public void DisableCollider() => Require<Collider>().Enabled = false;

    public void EnableCollider() => Require<Collider>().Enabled = true;

    /// <summary>The prop leaves the claw once the body has been posed for this frame.</summary>
    public void ThrowObjectToEnemy(Vector3 throwVector)
    {
        lastThrowVector = throwVector;
        Player.instance.playerEvents.OnPostBodyIkUpdate += GetThrown;
    }

    public void PunchObject(Transform? possibleTarget, Vector3 punchDirection, bool halfPower)
    {
        OnPunchStarted?.Invoke();
        selectedEnemy = possibleTarget;
        punchPoint = Transform.Position;
        punching = onHitTransition = true;
        Vector3 aimPoint = possibleTarget?.Position ?? GetTargetPointForGettingShot(punchDirection);
        // The landing pushes it on toward the selected point, and a prop knocked by another has never chosen one.
        if (selectedPoint == Vector3.Zero)
            selectedPoint = aimPoint;
        lastThrowVector = (aimPoint + LaunchLift - punchPoint).Normalized();
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_ItemPunched());
        Launch(lastThrowVector * (halfPower ? ThrowSpeed / 2 : ThrowSpeed));
    }

    public Vector3 GetTargetPointForGettingShot(Vector3 punchDirection) =>
        Transform.Position + punchDirection.WithY(0.12f);

    public void ActivateDamageMode() => SetDamageMode(true);

    public void DeactivateDamageMode() => SetDamageMode(false);

    public void SetToAvailable()
    {
        selectedEnemy = null;
        DeactivateDamageMode();
        ChangeState(TargetStateEnum.Available);
    }

    public bool ShouldIDeactive() => _cuurentCollsionCount >= _numberOfCillsionAllowed;

    // A prop from the pool starts a new life in a new place.
    protected override void OnEnable()
    {
        _cuurentCollsionCount = 0;
        deactivated = punching = onHitTransition = held = false;
        selectedPoint = Vector3.Zero;
        (_startPos, _startRot) = (Transform.Position, Transform.Rotation);
        state = TargetStateEnum.HigherLevel;
        SetToAvailable();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // The solver has already stopped the prop, so it is the speed before the impact that counts.
        float speed = rb.IsKinematic ? 0 : MathF.Max(rb.Velocity.Length(), collision.RelativeVelocity.Length());
        if (held || deactivated || (!onHitTransition && speed < StillSpeed))
            return;
        rb.IsKinematic = false;

        SceneObject other = collision.Other;
        if (other.Get<TargetObject>() is { } prop)
        {
            // A prop already in flight keeps its course, or the two would knock each other on without end.
            if (prop.rb.IsKinematic && !prop.held && !prop.deactivated)
                prop.PunchObject(null, lastThrowVector, halfPower: true);
        }
        else if (other.Get<DamageController>() is { } victim && other.Get<Player>() == null)
        {
            bool isEnemy = other.Get<EnemyBase>() != null;
            if (isEnemy)
                _cuurentCollsionCount++;
            if (isEnemy && ShouldIDeactive())
            {
                StartRoutine(DeactiveThisObject());
                return;
            }
            Vector3 push = (other.Transform.Position - Transform.Position) * (2 * rb.Velocity.Length());
            victim.Damage(push, isEnemy ? EnemyDamage : OtherDamage, false);
            AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_PunchKick());
        }
        EndMove();
        PlayDebris();
    }

    private void GetThrown()
    {
        Player.instance.playerEvents.OnPostBodyIkUpdate -= GetThrown;
        held = false;
        Transform.SetParent(null);
        if (Get<AudioSource>() != null)
            AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_ItemPunched());
        if (selectedEnemy.IsAlive())
            lastThrowVector = (selectedEnemy.Position + LaunchLift - Transform.Position).Normalized();
        Launch(lastThrowVector * ThrowSpeed);
    }

    private void Launch(Vector3 velocity)
    {
        state = TargetStateEnum.UnAvailable;
        StartRoutine(DeactiveWithWait());
        ActivateDamageMode();
        PlayDebris();
        StartRoutine(rb.Drive(velocity, Vector3.Cross(Vec.Up, velocity), FlightSeconds));
        StartRoutine(CheckVelocity());
    }

    /// <summary>The first landing after a punch.</summary>
    private void EndMove()
    {
        if (!punching)
            return;
        punching = false;
        rb.Release();
        rb.AddForce((selectedPoint - punchPoint) / 2, ForceMode.VelocityChange);
        OptimizeList();
        StartRoutine(CheckVelocity());
    }

    private void SetDamageMode(bool on)
    {
        if (Get<NavObstacle>() is { } obstacle)
            obstacle.Enabled = !on;
        if (on)
            rb.Release();
        else
            rb.IsKinematic = true;
    }

    /// <summary>A tumble through a fallen soldier is a dozen collisions; they share one burst.</summary>
    private void PlayDebris()
    {
        if (GameTime.Now < nextDebrisTime)
            return;
        nextDebrisTime = GameTime.Now + DebrisInterval;
        FxService.Instance.vfxManager.PlayAtPosition(VfxManager.VfxType.Debris, Transform.Position);
    }

    private IEnumerator<Wait> CheckVelocity()
    {
        yield return Wait.For(rb.UntilAtRest());
        yield return Delays.OneSecond;
        yield return Wait.For(rb.UntilAtRest());
        SetToAvailable();
    }

    private IEnumerator<Wait> DeactiveWithWait()
    {
        yield return Wait.Seconds(SecondsUntilRemoval);
        yield return Wait.For(DeactiveThisObject());
    }

    private IEnumerator<Wait> DeactiveThisObject()
    {
        if (deactivated)
            yield break;
        deactivated = true;
        state = TargetStateEnum.UnAvailable;
        rb.IsKinematic = true;
        yield return Wait.Frame;
        FxService.Instance.vfxManager.PlayAtPosition(VfxManager.VfxType.Debris, Transform.Position);
        GameFlowService.Instance.PartabeManager?.GetDeathReport(_startPos, Transform.LocalScale, _startRot);
        Pool.Despawn(this);
    }
}

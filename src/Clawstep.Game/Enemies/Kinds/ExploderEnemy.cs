/*
 * Chases the player until the attack state calls Attack, which sets off the blast. Explode shows
 * the blast trigger, whose contacts Damage turns into hits, and starts a routine that deals the
 * exploder its own full health a moment later. _isExploded holds off a second blast and a return
 * to running until Spawn clears it.
 */
namespace Clawstep.Game.Enemies.Kinds;

/// <summary>Runs straight at the player and blows up. It leaves no body.</summary>
public sealed class ExploderEnemy : EnemyBase, IAttackerSoldier
{
    private const float BlastSeconds = 0.1f;

    /// <summary>The relay of the blast trigger.</summary>
    public required TriggerDetector DamageTriggerCollider;

    /// <summary>The blast trigger; its object is hidden until the explosion.</summary>
    public required Collider _damageCollider;

    public Action? OnExplode;
    public required Template ExplosionParticle;
    public required Template dieParticle;

    public bool _isExploded;

    public override void Spawn()
    {
        _isExploded = false;
        _damageCollider.Owner.SetActive(false);
        base.Spawn();
    }

    public override void StartAttack()
    {
        base.StartAttack();
        // Set before the routine starts, because Chase tests it on its first step and would end at
        // once on false.
        isAttacking = true;
        StartAttackRoutine(Chase());
        OnStartAttack?.Invoke();
    }

    public override void StopAttack()
    {
        base.StopAttack();
        isAttacking = false;
        OnStopAttack?.Invoke();
        StopCOrutine();
    }

    public void Attack() => Explode();

    /// <summary>
    /// False once exploded, so the attack state neither stops the coroutine nor runs again during
    /// the blast.
    /// </summary>
    public bool ShouldISwitchStateToRun() => GetDistanceToPlayer() > _attackDistance + ReachSlack && !_isExploded;

    public void Explode()
    {
        if (_isExploded)
            return;
        // Ends the Chase loop at its next step.
        isAttacking = false;
        _isExploded = true;
        _damageCollider.Owner.SetActive(true);
        OnExplode?.Invoke();
        EnemyView.EnemyDie(ExplosionParticle, Transform.Position);
        StartRoutine(DieAfterBlast());
    }

    public override void Dead()
    {
        if (actionState == EnemyState.Dead)
            return;
        ReportDeath();
        // The killing hit is announced after this, when the exploder no longer belongs to a camp.
        _detector?.OnEnemyDamaged();
        EnemyView.EnemyDie(dieParticle, body.Position);
        ThrowResource();
        Optimzie();
    }

    public override void ForceToBody(Vector3 throwForce) => DisableCollider();

    protected override void OnStart() => DamageTriggerCollider.OnEnterCollider += Damage;

    /// <summary>
    /// A collider whose owner has no DamageController is ignored.
    /// </summary>
    private void Damage(Collider collider) =>
        collider.Owner.Get<DamageController>()?.Damage(Vector3.One, _damageAmount);

    private IEnumerator<Wait> Chase()
    {
        while (isAttacking)
        {
            SetDestination(PlayerPosition);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> DieAfterBlast()
    {
        yield return Wait.Seconds(BlastSeconds);
        // The amount is the full health, so it does not depend on how much is left.
        DamageController.Damage(Vector3.Zero, DamageController.maxHealth);
    }
}

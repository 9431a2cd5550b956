/*
 * Repeats a cycle of aiming, pausing and firing for as long as an attack runs. StartAttack only
 * marks the soldier as running; Attack halts it and starts IE_Attack, which calls the overridable
 * Aim and Shot. StopCOrutine ends the cycle, and spawning, stopping and dying go through it.
 */
namespace Clawstep.Game.Enemies.Kinds;

/// <summary>The rifle soldier: aims, pauses, and fires at the place where the player stood when the aiming ended.</summary>
public class EnemyMilitary : EnemyBase, IAttackerSoldier
{
    /// <summary>The animator trigger for the kick of a shot.</summary>
    public const string RecoilTrigger = "Recoil";

    public ShooterEnemyModel _model = null!;

    /// <summary>Seconds.</summary>
    public float _waitAfterShot;

    /// <summary>Seconds between the end of aiming and the shot: the player's chance to step aside.</summary>
    public float PauseBeforeShot;

    public bool isAiming;
    public Transform gunFirePosition = null!;

    public override void Init()
    {
        base.Init();
        PauseBeforeShot = _model.GetPauseBeforeShot();
    }

    public override void Spawn()
    {
        StopCOrutine();
        base.Spawn();
    }

    /// <summary>Always one, whatever the model's count.</summary>
    public override void ThrowResource() =>
        EnemyView.Throw(_model.ThrowableResource, _model.GetTrhowablePos(), Quaternion.Identity);

    public override void StopCOrutine()
    {
        // Subclasses may call Aim on each frame while this is set, and Aim writes actionState, so
        // a dead soldier left aiming would return to Attack.
        isAiming = false;
        base.StopCOrutine();
    }

    public override void StartAttack()
    {
        base.StartAttack();
        OnStartAttack?.Invoke();
        actionState = EnemyState.RunToPlayer;
    }

    public override void StopAttack()
    {
        OnStopAttack?.Invoke();
        StopCOrutine();
        base.StopAttack();
    }

    public virtual void Attack()
    {
        StopMove();
        StartAttackRoutine(IE_Attack());
    }

    /// <summary>
    /// With a reach of 10 this turns true only beyond 11, so small steps at the edge don't restart
    /// the run.
    /// </summary>
    public bool ShouldISwitchStateToRun() => GetDistanceToPlayer() > _attackDistance + ReachSlack;

    public virtual void Aim(Vector3 targetPos)
    {
        // Face sets the rotation by hand, so the agent must not turn the soldier too; the base
        // StopAttack hands turning back.
        ControlAgentLook(false);
        isAiming = true;
        actionState = EnemyState.Attack;
        animator.UpdateAnimator(EnemyStateEnum.Aim, true);
        agent.AvoidancePriority = 0;
        Face(targetPos);
    }

    public virtual void Shot(Vector3 targetPos)
    {
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.ShotClip);
        var bullet = EnemyBulletPool.Instance.Get();
        bullet.Transform.Position = gunFirePosition.Position;
        bullet.Init(targetPos, _damageAmount);
        animator.animator.SetTrigger(RecoilTrigger);
        Player.instance.playerEvents.StartFight();
    }

    protected override void OnPhysicsStep() => MatchAnimationToPace();

    private IEnumerator<Wait> IE_Attack()
    {
        while (true)
        {
            Aim(GetTargetPos());
            yield return Wait.Seconds(AttackRate);
            isAiming = false;
            // Fixed before the pause: with an AttackRate of 2 and a pause of 0.5, the shot at 2.5
            // seconds goes to the place read at 2.
            var target = GetTargetPos();
            yield return Wait.Seconds(PauseBeforeShot);
            Shot(target);
            yield return Wait.Seconds(_waitAfterShot);
        }
    }
}

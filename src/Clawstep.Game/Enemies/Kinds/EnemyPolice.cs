/*
 * Swings at the player for as long as the player stays in reach, turning to follow on each frame
 * of the attack. StartAttack sets the flag that OnFrame reads, Attack starts the blows in
 * IE_Attack, and StopAttack or death ends both.
 */
namespace Clawstep.Game.Enemies.Kinds;

/// <summary>An officer who runs up and swings a baton to a fixed beat.</summary>
public class EnemyPolice : EnemyBase, IAttackerSoldier
{
    private const float SwingSeconds = 0.4f;
    private const float RecoverySeconds = 1f;

    protected bool IsPlayerInReach => GetDistanceToPlayer() <= _attackDistance;

    public override void StartAttack()
    {
        base.StartAttack();
        isAttacking = true;
        OnStartAttack?.Invoke();
    }

    public override void StopAttack()
    {
        isAttacking = false;
        OnStopAttack?.Invoke();
        StopCOrutine();
        base.StopAttack();
    }

    public void Attack() => StartAttackRoutine(IE_Attack());

    public bool ShouldISwitchStateToRun() => GetDistanceToPlayer() > _attackDistance + ReachSlack;

    protected override void OnFrame()
    {
        if (isAttacking)
            lookPlayer();
    }

    protected override void OnPhysicsStep() => MatchAnimationToPace();

    protected virtual IEnumerator<Wait> IE_Attack()
    {
        // The loop tests reach once per beat of 0.4 + 1 seconds, so swings begin at 0, 1.4 and
        // 2.8, and it ends by itself once the player is out.
        while (IsPlayerInReach)
        {
            ControlAgentLook(false);
            BeginSwing();
            yield return Wait.Seconds(SwingSeconds);
            Strike();
            yield return Wait.Seconds(RecoverySeconds);
        }
    }

    protected void BeginSwing()
    {
        actionState = EnemyState.Attack;
        agent.AvoidancePriority = 1;
        animator.UpdateAnimator(EnemyStateEnum.Attack, true);
    }

    protected void Strike()
    {
        var player = Player.instance;
        // Tested again because the player may have stepped away during the swing; a miss still
        // calls StartFight.
        if (IsPlayerInReach)
            player.damageController.Damage(Heading.Between(Transform, player.Transform), _damageAmount);
        player.playerEvents.StartFight();
    }
}

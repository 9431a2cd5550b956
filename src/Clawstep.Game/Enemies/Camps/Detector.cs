namespace Clawstep.Game.Enemies.Camps;

/// <summary>Sets a whole camp on the player when one of its enemies can see him, and calls it off when he is far.</summary>
public sealed class Detector : Component
{
    private const float CheckSeconds = 1f;

    public bool showGizmos;

    /// <summary>Beyond this an attacking camp gives up. Its enemies see twice as far.</summary>
    public float _distanceToIgnore;

    public float _distanceToTrigger;

    private EnemySpawner _enemySpawer = null!;
    private Routine? x;

    public bool AreEnemiesAttacking { get; set; }

    private List<EnemyBase> Enemies => _enemySpawer.enemyGroup.enemiesInGroup;

    public void StartChasing()
    {
        if (AreEnemiesAttacking || !DoesAnyoneSeePlayer())
            return;
        AreEnemiesAttacking = true;
        foreach (var enemy in Enemies)
        {
            if (!enemy.IsDead())
                enemy.StartAttack();
        }
    }

    public void StopChasing()
    {
        foreach (var enemy in Enemies)
        {
            if (!enemy.IsDead())
                enemy.StopAttack();
        }
        AreEnemiesAttacking = false;
    }

    public void OnEnemyDamaged() => StartChasing();

    public void Enablee() => Enabled = true;

    public float GetDistancePlayerToEnemyBase() =>
        Vector3.Distance(Transform.Position, Player.instance.Transform.Position);

    public bool IsPlayerFarFromBase() => GetDistancePlayerToEnemyBase() > _distanceToIgnore;

    public bool IsPlayerCloseToBase() => GetDistancePlayerToEnemyBase() < _distanceToTrigger;

    /// <summary>True while the camp has no use for a report of the player's arrival.</summary>
    public bool CanICheckTriiger() =>
        GameFlowService.Instance.gameEvents is { gameplayStarted: false } or { roundIsOver: true }
        || MinimapCamera.Existing is { isActive: true }
        || !_enemySpawer.enemyGenerated
        || AreEnemiesAttacking;

    protected override void OnCreate() => _enemySpawer = Owner.Require<EnemySpawner>();

    protected override void OnEnable() => x = StartRoutine(Check());

    protected override void OnStart()
    {
        var round = GameFlowService.Instance.gameEvents;
        round.OnGameStarted += Enablee;
        // A camp that is switched on in the middle of a round has no start left to wait for.
        Enabled = round.gameplayStarted;
    }

    protected override void OnDebugDraw()
    {
        if (!showGizmos)
            return;
        DrawReach(_distanceToTrigger);
        DrawReach(_distanceToIgnore);
    }

    protected override void OnDisable() => x?.Stop();

    private void DrawReach(float radius) =>
        DebugLines.DrawCircle(Transform.Position, Vec.Right * radius, Vec.Forward * radius, Color.White);

    private bool DoesAnyoneSeePlayer()
    {
        foreach (var enemy in Enemies)
        {
            if (enemy.Owner.ActiveInHierarchy && !enemy.IsDead() && enemy.RaycastToPlayer(2f * _distanceToIgnore))
                return true;
        }
        return false;
    }

    private IEnumerator<Wait> Check()
    {
        while (true)
        {
            if (AreEnemiesAttacking && IsPlayerFarFromBase())
                StopChasing();
            else if (Enemies.Count > 0 && IsPlayerCloseToBase())
                StartChasing();
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}

namespace Clawstep.Game.Enemies.Camps;

/// <summary>Reports at intervals whether the player is near enough for the camp's enemies to be there.</summary>
public sealed class EnemyCampView : Component
{
    public Action<bool>? OnPlayerCloseEnoughToGenerate;

    /// <summary>Seconds between reports.</summary>
    public float _refreshRate = 0.5f;

    public bool CanShowEnemies;
    public int detectMaxDistance = 100;

    public ParticleSystem? _dustParticle;
    public required EnemyGroup enemyGroup;

    private bool _isCorutineRuning;
    private Routine? x;

    /// <summary>Starts the reports, the first at once, or stops them. Starting them twice changes nothing.</summary>
    public void ControlDistanceCheckingForActivation(bool state)
    {
        if (state == _isCorutineRuning)
            return;
        _isCorutineRuning = state;
        x?.Stop();
        x = state && Owner.ActiveInHierarchy ? StartRoutine(Poll()) : null;
    }

    public void ShowEnemy(bool state)
    {
        enemyGroup.DeactiveEnemies(state);
        PlayParticle();
    }

    public void PlayParticle() => _dustParticle?.Play();

    public bool IsCloseToPlayer() =>
        Vector3.Distance(Transform.Position, Player.instance.Transform.Position) <= detectMaxDistance;

    /// <summary>Deactivation ends the routine, so a camp that is switched on again takes it up.</summary>
    protected override void OnEnable()
    {
        if (!_isCorutineRuning)
            return;
        x?.Stop();
        x = StartRoutine(Poll());
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            CanShowEnemies = IsCloseToPlayer();
            OnPlayerCloseEnoughToGenerate?.Invoke(CanShowEnemies);
            yield return Wait.Seconds(_refreshRate);
        }
    }
}

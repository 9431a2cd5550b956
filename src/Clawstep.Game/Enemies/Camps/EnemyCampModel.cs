namespace Clawstep.Game.Enemies.Camps;

/// <summary>The four conditions under which a camp shows its enemies.</summary>
public sealed class EnemyCampModel : Component
{
    public bool _isCloseEnoughToPlayer_Generate;

    /// <summary>The camp's zone is open, or its objective has been reached.</summary>
    public bool _isObjectiveDone;

    public bool AreEnemiesAlive;
    public Action? OnChangeData;

    /// <summary>The enemies are shown.</summary>
    public bool IsActivated { get; private set; }

    public void IsCLoseToPlayer(bool state)
    {
        _isCloseEnoughToPlayer_Generate = state;
        OnChangeData?.Invoke();
    }

    public void UnlockZone()
    {
        _isObjectiveDone = true;
        OnChangeData?.Invoke();
    }

    public void RecieveEnemiesAliveSituation(bool v)
    {
        IsActivated = false;
        AreEnemiesAlive = v;
        OnChangeData?.Invoke();
    }

    public void Activated(bool state) => IsActivated = state;

    public bool CanIGenerate() =>
        AreEnemiesAlive && _isObjectiveDone && _isCloseEnoughToPlayer_Generate && !IsActivated;

    public bool ShouldICheckDistanceToActivation() =>
        _isObjectiveDone && AreEnemiesAlive && !_isCloseEnoughToPlayer_Generate && IsActivated;
}

namespace Clawstep.Game.Core.Round;

/// <summary>The round: waiting for the first tap, running, over. A new round needs a new scene.</summary>
public sealed class GameEvents : Component
{
    /// <summary>Raised before <see cref="gameplayStarted"/> is set.</summary>
    public Action? OnGameStarted;
    public Action? OnPlayerWon;
    public Action? OnPlayerLost;
    public Action? OnPlayerUpgradePointCollected;
    public Action? OnPlayerCashCollected;
    public Action? OnGunCurrencyCollected;
    public Action? OnPlayerKill;

    public bool gameplayStarted { get; private set; }

    public bool roundIsOver { get; private set; }

    public bool RoundIsRunning => gameplayStarted && !roundIsOver;

    public void Initialize() => StartRound();

    public void StartRound()
    {
        Log.Info("STARTROUND");
        GameTime.Scale = 1;
        OnGameStarted?.Invoke();
        gameplayStarted = true;
    }

    /// <summary>Only the first end counts.</summary>
    public void EndRound(bool win)
    {
        if (roundIsOver)
            return;
        roundIsOver = true;
        (win ? OnPlayerWon : OnPlayerLost)?.Invoke();
    }
}

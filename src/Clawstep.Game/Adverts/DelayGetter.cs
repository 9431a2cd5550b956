namespace Clawstep.Game.Adverts;

/// <summary>The back-off between failed advert loads.</summary>
public sealed class DelayGetter : Component
{
    private const float Growth = 1.2f;
    private const int LastGrowingAttempt = 6;

    /// <summary>Seconds before the next try.</summary>
    public float GetDelay(int retryAttempt) => MathF.Pow(Growth, Math.Min(retryAttempt, LastGrowingAttempt));
}

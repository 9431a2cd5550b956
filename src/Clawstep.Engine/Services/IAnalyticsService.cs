namespace Clawstep.Engine.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Records how the game is played. Events sent before <see cref="Initialise"/> are dropped.</summary>
public interface IAnalyticsService
{
    void Initialise();

    void Progression(ProgressionStatus status, string stage);

    void Design(string name, float? value = null);

    /// <summary>From now on, records the revenue of every advert that the service shows.</summary>
    void RecordImpressions(IAdvertService adverts);
}

namespace Clawstep.Engine.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Checks that the services which the game depends on are there. A desktop has them all built in.</summary>
public sealed class AppReadiness
{
    private Action<DependencyStatus>? waiting;

    /// <summary>What checks answer.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>No check is answered before this work has ended.</summary>
    public Task Preparation { get; set; } = Task.CompletedTask;

    /// <summary>The answer comes on the main thread, in a later frame.</summary>
    public void CheckDependencies(Action<DependencyStatus> answer) => waiting += answer;

    internal void Advance()
    {
        if (Preparation.IsCompleted && waiting is { } answers)
            Answer(answers);
    }

    private void Answer(Action<DependencyStatus> answers)
    {
        waiting = null;
        Guard.Run(() => answers(Status));
    }
}

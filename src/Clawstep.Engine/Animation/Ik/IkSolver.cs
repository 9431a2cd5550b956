namespace Clawstep.Engine.Animation.Ik;

/// <summary>A solver that poses bones once a frame, after every late step, while it is live.</summary>
public abstract class IkSolver : Component
{
    /// <summary>Raised before the bones are posed: the last moment to move a goal.</summary>
    public event Action? PreUpdate;

    /// <summary>Raised as soon as the bones are posed.</summary>
    public event Action? PostSolve;

    /// <summary>Raised after <see cref="PostSolve"/>, when the pose is final for this frame.</summary>
    public event Action? PostUpdate;

    /// <summary>How much of the solved pose is used: 0 leaves the bones alone, 1 reaches the goals.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Runs one update now, with its callbacks.</summary>
    public void Update()
    {
        PreUpdate?.Invoke();
        Solve();
        PostSolve?.Invoke();
        PostUpdate?.Invoke();
    }

    protected abstract void Solve();

    protected override void OnEnable() => IkSystem.Add(this);

    protected override void OnDisable() => IkSystem.Remove(this);
}

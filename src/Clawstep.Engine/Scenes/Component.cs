namespace Clawstep.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls the overridden steps.</summary>
public abstract partial class Component : ISceneEntity
{
    private bool enabled = true;

    /// <summary>Set by <see cref="SceneObject.Add{T}"/>.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncLiveness();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: enabled, and on an active object.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Lower runs earlier within each kind of step. It must not change.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>Whether <see cref="OnCreate"/> has run.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>Rises with every component added in a game: the building order.</summary>
    public int Serial { get; internal set; }

    internal bool HasStarted { get; private set; }

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T Require<T>()
        where T : class => Owner.Require<T>();

    /// <summary>Runs to its first wait at once, and ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines() => RoutineRunner.StopAll(this);

    /// <summary>Calls after <paramref name="seconds"/> of game time, even if the object is inactive by then.</summary>
    public void CallAfter(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, null);

    public void CallRepeating(float delay, float interval, Action call) =>
        DelayedCalls.Add(this, call, delay, interval);

    /// <summary>Drops this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    public bool IsCallPending(Action call) => DelayedCalls.IsPending(this, call);

    /// <summary>Removes this component alone at the end of the frame. <c>Owner.Destroy</c> removes the object.</summary>
    public void DestroyComponent(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Runs the creation step now, ahead of its turn, if the object is active and it is still due.</summary>
    public void EnsureCreated()
    {
        if (IsCreated || IsDestroyed || !Owner.ActiveInHierarchy)
            return;
        IsCreated = true;
        Guard.Run(this, static c => c.OnCreate());
    }

    /// <summary>Once, when the object is first active, even on a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step of any kind.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>At the end of each frame, only while <see cref="DebugLines.Enabled"/>. It must change nothing in the game.</summary>
    protected virtual void OnDebugDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    internal void SyncLiveness()
    {
        bool live = IsCreated && enabled && !IsDestroyed && Owner.ActiveInHierarchy;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            ComponentSchedule.Join(this);
            Guard.Run(this, static c => c.OnEnable());
        }
        else
        {
            ComponentSchedule.Leave(this);
            Guard.Run(this, static c => c.OnDisable());
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        ComponentSchedule.Join(this);
        Guard.Run(this, static c => c.OnStart());
    }

    internal void RunPhysicsStep() => OnPhysicsStep();

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    internal void RunDebugDraw() => OnDebugDraw();

    internal void NotifyFocus(bool focused) => Guard.Run(() => OnFocusChanged(focused));

    internal void NotifyQuit() => Guard.Run(OnQuit);

    /// <summary>The steps that this class overrides, so that the thousands that override none cost nothing.</summary>
    internal OverriddenSteps FindOverriddenSteps()
    {
        static bool Own(Action step) => step.Method.DeclaringType != typeof(Component);
        return new OverriddenSteps(Own(OnPhysicsStep), Own(OnFrame), Own(OnLateFrame), Own(OnDebugDraw));
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (IsCreated)
            Guard.Run(this, static c => c.OnDestroy());
        IsDestroyed = true;
        SceneQuery.Forget(this);
    }
}

namespace Clawstep.Game.Character.Hub;

/// <summary>The player's events: fighting, the kind of surface, and the moment when the body's pose is final.</summary>
public sealed class PlayerEvents : Component
{
    private const float FightSeconds = 3;

    public bool fighting;
    public Action? OnFightStarted;
    public Action? OnFightStopped;
    public Action<bool>? OnClimbingOverDegrees;
    public Action<bool>? OnFragments;

    /// <summary>True when a surface is found, false when the last one is lost.</summary>
    public Action<bool>? OnSurfaceDetected;
    public Action<bool>? OnFly;

    /// <summary>Every frame, once the body is posed: for whatever hangs on it.</summary>
    public Action? OnPostBodyIkUpdate;
    public Action? OnPostBodyIkSolve;
    public Action? OnPostLeftFrontIkUpdate;
    public ChainIk? leftFrontCCD;

    /// <summary>One for each skin; the worn skin's is the one on an active object.</summary>
    public List<BipedIk> bodyIkOnSkins = [];
    public BipedIk? bodyIk;

    private readonly HashSet<Transform> enemiesThatHaveBeenTargetedByThrow = [];
    private readonly Action stopFight;

    public PlayerEvents() => stopFight = StopFight;

    protected override void OnStart()
    {
        GameFlowService.Instance.gameEvents.OnGameStarted += OnGameStarted;
        foreach (BipedIk skin in bodyIkOnSkins)
        {
            skin.PostUpdate += InvokePostBodyIk;
            skin.PostSolve += InvokePostBodyIkSolve;
        }
        leftFrontCCD?.PostUpdate += InvokePostLeftFrontUpdate;
        UpdateSkinsIK();
    }

    protected override void OnLateFrame()
    {
        if (!Keys.Pressed(Key.Return))
            return;
        if (fighting)
            StopFight();
        else
            StartFight();
    }

    /// <summary>Sets the fight flag until three seconds after the last call.</summary>
    public void StartFight()
    {
        CancelCalls(stopFight);
        CallAfter(FightSeconds, stopFight);
        if (fighting)
            return;
        fighting = true;
        OnFightStarted?.Invoke();
    }

    public void StopFight()
    {
        fighting = false;
        OnFightStopped?.Invoke();
    }

    public bool IsFighting() => fighting;

    /// <summary>True only the first time that an enemy is offered as the target of a thrown one.</summary>
    public bool IsTargetValid(Transform enemyTransform) => enemiesThatHaveBeenTargetedByThrow.Add(enemyTransform);

    /// <summary>An enemy that comes back from the pool is a new one, and can be thrown at again.</summary>
    public void ForgetTarget(Transform enemyTransform) => enemiesThatHaveBeenTargetedByThrow.Remove(enemyTransform);

    /// <summary>Switches every body IK off, and raises their events every frame without them.</summary>
    public void UpdateSkinsIK()
    {
        foreach (BipedIk skin in bodyIkOnSkins)
            skin.Enabled = false;
        StopAllRoutines();
        StartRoutine(RaiseEveryFrame());
    }

    public void UpdateBodyIk() => bodyIk?.Update();

    public void InvokePostBodyIk() => Guard.Run(OnPostBodyIkUpdate);

    public void InvokePostBodyIkSolve() => Guard.Run(OnPostBodyIkSolve);

    public void InvokePostLeftFrontUpdate() => OnPostLeftFrontIkUpdate?.Invoke();

    private void OnGameStarted()
    {
        bodyIk = bodyIkOnSkins.Find(static skin => skin.Owner.ActiveInHierarchy);
        if (bodyIk == null)
            return;
        StopAllRoutines();
        bodyIk.Enabled = true;
    }

    private IEnumerator<Wait> RaiseEveryFrame()
    {
        while (true)
        {
            yield return Wait.Frame;
            InvokePostBodyIk();
            InvokePostBodyIkSolve();
        }
    }
}

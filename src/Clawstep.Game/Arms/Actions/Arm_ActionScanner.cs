namespace Clawstep.Game.Arms.Actions;

/// <summary>Picks a target for one action of one arm out of the player's scan, and starts that action.</summary>
public abstract class Arm_ActionScanner : Component
{
    /// <summary>Cleared while the action runs; <see cref="chosenTarget"/> then stays as it is.</summary>
    public bool isEnabledInGame = true;

    /// <summary>Logs why each target is refused.</summary>
    public bool debugMode;
    public ITarget? chosenTarget;
    public readonly List<ITarget> targets = [];

    /// <summary>The reach, from the centre of the player's scan.</summary>
    public float maxValidDistance;
    public Arm_State actionType;
    public TargetTypeEnum[] targetsType = [];
    public Arm_BaseState? armState;
    public Arm_StateController? armStateController;

    public PlayerScanner playerScanner => Player.instance.playerScanner;

    public abstract void StartAction();

    public void RecieveTarget()
    {
        if (!isEnabledInGame)
            return;
        chosenTarget = GetFirstTarget();
        if (chosenTarget != null)
            ControlAttack();
    }

    public void ControlAttack()
    {
        if (!isEnabledInGame)
            return;
        Player.instance.playerEvents.StartFight();
        StartAction();
    }

    public ITarget? GetFirstTarget()
    {
        playerScanner.UpdateTargets(this, targets);
        return GetClosestTarget();
    }

    public ITarget? GetClosestTarget() => playerScanner.FirstWithin(targets, maxValidDistance);

    public bool IsCorrectTarget(ITarget? target)
    {
        if (!target.IsAlive())
            return Refuse("target is null");
        if (actionType == Arm_State.Explore && target.Get<TargetExplore>() == null)
            return Refuse("target is bugged , trying to explore a non explorable target");
        if (actionType == Arm_State.Shield && target.Get<EnemyPolice>() != null)
            return false;
        if (Array.IndexOf(targetsType, target.type) < 0)
            return Refuse("target is type is wrong");
        if (target.state == TargetStateEnum.UnAvailable)
            return Refuse("target is Unavailable");
        if (target.state == TargetStateEnum.Under_Attack)
            return Refuse("target is under attack");
        if (playerScanner.DistanceTo(target) > maxValidDistance)
            return debugMode && Refuse($"MaxValidDistance:{maxValidDistance} target is too far");
        return true;
    }

    /// <summary>Asks the arm for this action's state; a busy arm refuses.</summary>
    protected void EnterState() => armStateController?.ChangeState(actionType, true, false);

    private bool Refuse(string reason)
    {
        if (debugMode)
            Log.Info($"{reason} {Owner.Name}");
        return false;
    }
}

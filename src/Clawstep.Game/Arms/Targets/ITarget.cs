namespace Clawstep.Game.Arms.Targets;

/// <summary>Anything that the arms act on. They take and release it by writing <see cref="state"/>.</summary>
public abstract class ITarget : Component
{
    private const float UnderAttackSeconds = 2;

    /// <summary>The text that names the level which the player lacks.</summary>
    public Template<TextAnimation>? TextAnimation;

    private TextAnimation? textAnimation;

    /// <summary>For a camp enemy, the enemy itself.</summary>
    public EnemyBase? EnemyBaseSc;

    /// <summary>The level that the player needs for this target.</summary>
    public int _level;

    /// <summary>Raised when a van starts being pulled loose, or a car being thrown.</summary>
    public Action? OnStartContact;
    public TargetStateEnum state;
    public TargetTypeEnum type;

    private Action? checkUnderAttackDelay;

    public int Level => _level;

    public bool IsProp => type is TargetTypeEnum.Object_Throw or TargetTypeEnum.Object_Catch;

    /// <summary>Sets the state, except that a target above the player's level is not made available.</summary>
    public void ChangeState(TargetStateEnum _state)
    {
        if (_state == TargetStateEnum.Available && CantBeUsed())
            return;
        state = _state;
        TargetManager.instance?.ReceiveTargetStateReport(this);
        checkUnderAttackDelay ??= CheckUnderAttackDelay;
        CancelCalls(checkUnderAttackDelay);
        if (IsProp)
            CallAfter(UnderAttackSeconds, checkUnderAttackDelay);
    }

    public int GetPlayerLevel() =>
        type switch
        {
            TargetTypeEnum.Object_Throw or TargetTypeEnum.Object_Catch => Player.instance.GetThrowObjectsLvl(),
            TargetTypeEnum.Vehicle_Throw => Player.instance.GetThrowVihicleLvl(),
            TargetTypeEnum.Enemy => 1,
            _ => 0,
        };

    public bool CantBeUsed() => GetPlayerLevel() < _level;

    /// <summary>Leaves the target available, or too high for the player, who is then told the level it needs.</summary>
    public void ControlAvailibility()
    {
        if (CantBeUsed())
        {
            ShowNeededLevel();
            ChangeState(TargetStateEnum.HigherLevel);
        }
        else
            ChangeState(TargetStateEnum.Available);
    }

    public void CheckUnderAttackDelay()
    {
        if (IsProp && state == TargetStateEnum.Under_Attack)
            state = TargetStateEnum.Available;
    }

    private void ShowNeededLevel()
    {
        if (TextAnimation is null || textAnimation is { IsLive: true })
            return;
        textAnimation = Pool.Spawn(TextAnimation, Transform.Position, Quaternion.Identity);
        textAnimation.Play($"Level:{_level}");
        textAnimation.Despawn();
    }
}

namespace Clawstep.Game.Arms.Targets;

// PENDING: the level gate, its popup and the state event.
public abstract class ITarget : Component
{
    public EnemyBase? EnemyBaseSc;
    public TargetStateEnum state;
    public TargetTypeEnum type;

    public void ChangeState(TargetStateEnum _state) => state = _state;
}

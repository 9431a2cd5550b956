namespace Clawstep.Game.Arms.Targets;

public enum TargetStateEnum
{
    Dead,
    Available,
    Under_Aim,
    Under_Attack,
    UnAvailable,
    HigherLevel,
}

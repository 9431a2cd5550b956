namespace Clawstep.Game.Arms.Targets;

public enum TargetTypeEnum
{
    Enemy,
    Explore,
    Object_Throw,
    Object_Catch,
    Boss,
    Object_Melee,
    Vehicle_Throw,
}

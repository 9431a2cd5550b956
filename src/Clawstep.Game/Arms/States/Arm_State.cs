namespace Clawstep.Game.Arms.States;

/// <summary>What an arm is doing. <see cref="Punch_Object"/> to <see cref="Explore"/> are the fight states.</summary>
public enum Arm_State
{
    Step,
    PreStep,
    Climb,
    Punch_Object,
    Punch_Enemy,
    Punch_Boss,
    Catch_Object,
    Catch_Enemy,
    Gun,
    Shield,
    Explore,
    Sun,
    RPG,
    PickUpMeleeObject,
    Throw_Vehicle,
    Fly,
}

namespace Clawstep.Game.Arms.Targets;

public enum TargetTypeEnum
{
    Enemy,
    Explore,

    /// <summary>A street prop that keeps aiming at enemies while the player is near.</summary>
    Object_Throw,

    /// <summary>A street prop that aims only when an arm takes it.</summary>
    Object_Catch,
    Boss,
    Object_Melee,
    Vehicle_Throw,
}

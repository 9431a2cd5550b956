namespace Clawstep.Game.Arms.Targets;

public enum TargetStateEnum
{
    Dead,
    Available,

    /// <summary>A prop has picked this enemy to be thrown at. The scanners still accept it.</summary>
    Under_Aim,

    /// <summary>Held or being pulled loose by an arm.</summary>
    Under_Attack,

    /// <summary>Taken by an arm, flying, dead or used up.</summary>
    UnAvailable,

    /// <summary>The player's level for this kind of target is too low.</summary>
    HigherLevel,
}

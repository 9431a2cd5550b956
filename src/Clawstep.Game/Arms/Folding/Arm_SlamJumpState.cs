namespace Clawstep.Game.Arms.Folding;

/// <summary>A row with this state changes nothing but the arm's active state, and with that its light-wave colours.</summary>
public sealed class Arm_SlamJumpState : Arm_BaseState;

namespace Clawstep.Game.Arms.Actions;

/// <summary>Starts an <see cref="Arm_PunchState"/>.</summary>
public sealed class Arm_PunchAction : Arm_ActionScanner
{
    public override void StartAction() => EnterState();
}

namespace Clawstep.Game.Arms.Actions;

/// <summary>Starts an <see cref="Arm_CatchState"/>.</summary>
public sealed class Arm_CatchAction : Arm_ActionScanner
{
    public override void StartAction() => EnterState();
}

namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>What the <see cref="SoldierStateMachine"/> asks of an enemy kind. No kind of ours runs away.</summary>
public interface IAttackerSoldier
{
    void Attack();

    bool ShouldISwitchStateToRunAway() => false;

    /// <summary>True when an attacking soldier must run after the player again.</summary>
    bool ShouldISwitchStateToRun();

    bool ShouldIRunAway() => false;

    Vector3 GetFarPosition() => Vector3.Zero;
}

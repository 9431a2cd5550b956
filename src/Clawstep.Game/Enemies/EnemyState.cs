namespace Clawstep.Game.Enemies;

/// <summary>What an enemy is doing.</summary>
public enum EnemyState
{
    Idle,
    RunToPlayer,
    Attack,
    ReturnToBase,
    RunAway,
    Dead,
    ReadyToOptimize,
    ReadyInPool,
}

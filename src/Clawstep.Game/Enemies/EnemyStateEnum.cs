namespace Clawstep.Game.Enemies;

/// <summary>The animations that an enemy can ask of its <see cref="UpdateAimator"/>.</summary>
public enum EnemyStateEnum
{
    Idle,
    Run,
    Aim,
    Attack,
    UnderAttack,
}

namespace Clawstep.Game.Enemies;

/// <summary>The kind that a camp reports when one of its enemies dies.</summary>
public enum EnemyType
{
    Melee,
    Giant,
    Robot,
    Range,
}

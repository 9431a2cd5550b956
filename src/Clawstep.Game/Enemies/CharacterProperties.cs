namespace Clawstep.Game.Enemies;

/// <summary>A set of statistics and a model that <see cref="EnemyBase.Init"/> puts in place of a template's own.</summary>
public sealed class CharacterProperties
{
    public required Template character { get; init; }
    public float Damage { get; init; }
    public float MoveSpeed { get; init; }

    /// <summary>Seconds.</summary>
    public float AttackRate { get; init; }

    /// <summary>Seconds.</summary>
    public float PauseBeforeShot { get; init; }
}

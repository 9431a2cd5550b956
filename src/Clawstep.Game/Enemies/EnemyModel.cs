/*
 * Supplies an enemy's drop settings directly, while its statistics and body come through Stats,
 * which needs character properties to be set.
 */
namespace Clawstep.Game.Enemies;

/// <summary>What an enemy or boss drops, and its optional statistics.</summary>
public class EnemyModel : Component
{
    public CharacterProperties? CharacterProperties;
    public required Template ThrowableResource;
    public required Transform ThrowablePos;
    public int CountOfResource;

    /// <summary>
    /// Throws when no properties are set, so an enemy that keeps its template's statistics must not
    /// call Init.
    /// </summary>
    protected CharacterProperties Stats =>
        CharacterProperties ?? throw new InvalidOperationException($"{Owner.Name} has no character properties.");

    public Transform GetCharacter() => Pool.Spawn(Stats.character).Transform;

    public float GetAgentSpeed() => Stats.MoveSpeed;

    public float GetAttackRate() => Stats.AttackRate;

    public float GetDamageAmount() => Stats.Damage;

    public Vector3 GetTrhowablePos() => ThrowablePos.Position;
}

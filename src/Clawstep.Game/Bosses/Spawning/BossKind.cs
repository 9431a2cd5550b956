namespace Clawstep.Game.Bosses.Spawning;

/// <summary>A city boss's template, with the key of its defeat, which is needed before a copy is made.</summary>
public sealed record BossKind(string StoredName, Template<EnemyStateMachine> Template);

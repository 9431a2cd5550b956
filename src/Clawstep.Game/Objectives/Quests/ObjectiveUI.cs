namespace Clawstep.Game.Objectives.Quests;

/// <summary>Marks the sign over a shielded quest, which goes when the shield does.</summary>
public sealed class ObjectiveUI : Component;

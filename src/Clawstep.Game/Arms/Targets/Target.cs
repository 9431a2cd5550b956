namespace Clawstep.Game.Arms.Targets;

/// <summary>A target with no behaviour of its own.</summary>
public sealed class Target : ITarget;

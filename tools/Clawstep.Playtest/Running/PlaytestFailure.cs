namespace Clawstep.Playtest.Running;

/// <summary>The game did not do what a player would have expected.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);

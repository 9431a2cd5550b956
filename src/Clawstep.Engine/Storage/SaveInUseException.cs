namespace Clawstep.Engine.Storage;

/// <summary>Another running game holds the save folder. The message is meant for the player.</summary>
public sealed class SaveInUseException(string folder)
    : Exception($"Another game is already running on the save in {folder}. Close it first.");

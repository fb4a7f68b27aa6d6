namespace Torvane.Engine;

/// <summary>Another copy of the game holds the data folder; two writers would overwrite each other's progress.</summary>
public sealed class AlreadyRunningException(string folder, Exception cause)
    : Exception($"The game is already running with the saves in {folder}.", cause);

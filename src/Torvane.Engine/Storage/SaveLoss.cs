namespace Torvane.Engine;

/// <summary>
/// A start that could read neither the save nor its last good copy, and so began a new club: the data folder, and the names that the
/// files which could not be read were set aside as, where they wait for whoever wants to rescue them.
/// </summary>
public sealed record SaveLoss(string Folder, IReadOnlyList<string> SetAside);

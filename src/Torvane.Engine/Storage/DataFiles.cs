namespace Torvane.Engine;

/// <summary>The files that a game keeps in the data folder beside the stores, which a start looks at as it does the stores' own.</summary>
public sealed class DataFiles(params string[] names)
{
    /// <summary>Where a game registers them in the catalogue.</summary>
    public const string Address = "Storage/files";

    public IReadOnlyList<string> Names { get; } = names;
}

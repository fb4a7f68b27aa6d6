using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Torvane.Tests.ContentTests;

/// <summary>The game's source text, for finding the addresses that it loads.</summary>
internal static class SourceFiles
{
    private static readonly string[] Lines =
    [
        .. Directory.EnumerateFiles(GameFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//")),
    ];

    /// <summary>The first group of every match, each once. A pattern that finds nothing has gone stale, and fails.</summary>
    public static List<string> Matching(string pattern)
    {
        List<string> found = [.. Lines.SelectMany(line => Regex.Matches(line, pattern)).Select(match => match.Groups[1].Value).Distinct()];
        Assert.NotEmpty(found);
        return found;
    }

    private static string GameFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/Torvane.Game", Path.GetDirectoryName(thisFile)!);
}

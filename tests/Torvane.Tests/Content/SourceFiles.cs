using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Torvane.Tests.ContentTests;

/// <summary>The game's source text, for finding the addresses that it loads.</summary>
internal static class SourceFiles
{
    private static readonly (string File, string Line)[] Lines =
    [
        .. Directory.EnumerateFiles(GameFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadLines(file).Select(line => (file.Replace('\\', '/'), line)))
            .Where(at => !at.line.TrimStart().StartsWith("//")),
    ];

    /// <summary>
    /// The first group of every match, each once, leaving out the files of any folder named <paramref name="outside"/>. A pattern that
    /// finds nothing has gone stale, and fails.
    /// </summary>
    public static List<string> Matching(string pattern, string? outside = null)
    {
        List<string> found =
        [
            .. Lines.Where(at => outside is null || !at.File.Contains($"/{outside}/"))
                .SelectMany(at => Regex.Matches(at.Line, pattern)).Select(match => match.Groups[1].Value).Distinct(),
        ];
        Assert.NotEmpty(found);
        return found;
    }

    private static string GameFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/Torvane.Game", Path.GetDirectoryName(thisFile)!);
}

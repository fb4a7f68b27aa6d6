/*
 * Finds an option by its exact name and takes the argument after it, with no check on what
 * follows.
 */
namespace Torvane.DevTools;

/// <summary>Reads a command's "--name value" arguments.</summary>
internal static class Options
{
    public static int Number(this string[] args, string name, int fallback) => args.Text(name) is { } text ? int.Parse(text) : fallback;

    public static string? Text(this string[] args, string name) => args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();
}

using System.ComponentModel;
using System.Reflection;

namespace Torvane.Engine;

/// <summary>The text form of <see cref="Settings"/>: one "Name = value" a line, and comments after "#".</summary>
public static class SettingsFile
{
    public const string FileName = "settings.ini";

    public static string Location => Path.Combine(App.DataFolder, FileName);

    private static IEnumerable<PropertyInfo> Entries =>
        typeof(Settings).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(entry => entry.CanWrite);

    /// <summary>The most that the file can hold: the one that the game writes takes about 1.5 KB.</summary>
    public const long MostBytes = 64 * 1024;

    /// <summary>
    /// Absent entries, or an absent file, keep their defaults. So do all entries of a file far larger than any settings can be, which
    /// is damage: it is set aside, not read.
    /// </summary>
    /// <exception cref="InvalidDataException">Names the file, the line and the entry that is wrong.</exception>
    public static Settings Read(string path)
    {
        var settings = new Settings();
        var text = File.Exists(path) ? BoundedFile.ReadText(path, MostBytes) : "";
        if (text is null)
        {
            SetAside(path);
            return settings;
        }

        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line != "" && !line.StartsWith('#') && Apply(settings, line) is { } fault)
            {
                throw new InvalidDataException($"{path}, line {i + 1}: {fault}");
            }
        }

        return settings;
    }

    private static void SetAside(string path)
    {
        var reason = BoundedFile.TooLarge(path, MostBytes);
        try
        {
            DamagedFile.SetAside(path);
            Log.Error($"Cannot read {path}; it is set aside as {FileName}.damaged-N, and every setting keeps its default: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {path}; every setting keeps its default: {reason}, and it cannot be set aside ({error.Message})");
        }
    }

    /// <summary>Writes every entry with its explanation, so that the file documents itself.</summary>
    public static void Write(string path, Settings settings)
    {
        List<string> lines = ["# Read at start-up. While every host is empty, nothing leaves this machine."];
        foreach (var entry in Entries)
        {
            var value = entry.GetValue(settings);
            lines.Add("");
            lines.Add($"# {entry.GetCustomAttribute<DescriptionAttribute>()!.Description}");
            lines.Add($"{entry.Name} = {(value is bool on ? (on ? "true" : "false") : value)}".TrimEnd());
        }

        File.WriteAllLines(path, lines);
    }

    /// <summary>Returns what is wrong with the line, or null.</summary>
    private static string? Apply(Settings settings, string line)
    {
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, var text])
        {
            return $"\"{line}\" is not of the form Name = value";
        }

        if (Entries.FirstOrDefault(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is not { } entry)
        {
            return $"there is no setting named \"{name}\"";
        }

        if (UnmetExpectation(entry, text) is { } expected)
        {
            return $"{entry.Name} must be {expected}, not \"{text}\"";
        }

        entry.SetValue(settings, entry.PropertyType == typeof(bool) ? bool.Parse(text) : text);
        return null;
    }

    private static string? UnmetExpectation(PropertyInfo entry, string text)
    {
        if (entry.PropertyType == typeof(bool))
        {
            return bool.TryParse(text, out _) ? null : "true or false";
        }

        if (text != "" && entry.IsDefined(typeof(Settings.HostAttribute)))
        {
            return text.IndexOfAny(['/', '?', '#', '@']) < 0 && IsWebAddress("http://" + text) ? null : "a host or host:port";
        }

        return text != "" && entry.IsDefined(typeof(Settings.WebAddressAttribute)) && !IsWebAddress(text) ? "an http(s) address" : null;
    }

    private static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}

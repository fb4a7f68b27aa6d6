namespace Torvane.Engine;

/// <summary>Keeps a file that cannot be read for whoever wants to rescue it, instead of writing over it.</summary>
public static class DamagedFile
{
    /// <summary>Renames the file to "name.damaged-N", and with it the companions whose names add one of the suffixes.</summary>
    public static void SetAside(string path, params string[] companionSuffixes)
    {
        string[] suffixes = ["", .. companionSuffixes];
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !suffixes.Any(suffix => Path.Exists(name + suffix)));
        foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix);
        }
    }
}

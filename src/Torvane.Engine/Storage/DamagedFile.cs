namespace Torvane.Engine;

/// <summary>Keeps a file that cannot be read for whoever wants to rescue it, instead of writing over it.</summary>
public static class DamagedFile
{
    /// <summary>
    /// Renames the file to "name.damaged-N", and with it the companions whose names add one of the suffixes, and gives the new name.
    /// N is the first number that no earlier file set aside holds, so that none is ever written over.
    /// </summary>
    public static string SetAside(string path, params string[] companionSuffixes)
    {
        string[] suffixes = ["", .. companionSuffixes];
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !suffixes.Any(suffix => Path.Exists(name + suffix)));
        foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix);
        }

        return aside;
    }
}

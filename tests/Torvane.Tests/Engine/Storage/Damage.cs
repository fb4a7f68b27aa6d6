using System.Text;

namespace Torvane.Tests.EngineTests;

/// <summary>The ways in which a file is found after a crash or a bad copy.</summary>
public enum Damage
{
    Truncated,
    Emptied,
    Zeroed,
    Missing,

    /// <summary>Sound to SQLite, but its table is not the store's.</summary>
    Renamed,
}

internal static class DamageExtensions
{
    /// <summary>Damages the file, and returns what is left of it.</summary>
    public static byte[]? ApplyTo(this Damage damage, string path)
    {
        var bytes = File.ReadAllBytes(path);
        byte[]? left = damage switch
        {
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            Damage.Emptied => [],
            Damage.Zeroed => new byte[bytes.Length],
            Damage.Renamed => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace("entries", "entriez")),
            _ => null,
        };
        File.Delete(path);
        if (left is not null)
        {
            File.WriteAllBytes(path, left);
        }

        return left;
    }

    public static byte[]? SetAsideCopyOf(string path) => File.Exists(path + ".damaged-1") ? File.ReadAllBytes(path + ".damaged-1") : null;
}

using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Torvane;

public static partial class Tools
{
    public static string GetMD5(string text) => FormatMD5(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string BuildFileMd5(string path)
    {
        using var file = File.OpenRead(path);
        return FormatMD5(MD5.HashData(file));
    }

    public static string FormatMD5(byte[] digest) => Convert.ToHexStringLower(digest);

    /// <summary>A random id, as heroes and equipment carry.</summary>
    public static long GenerateIntID() => BinaryPrimitives.ReadInt64LittleEndian(Rng.NewGuid().ToByteArray());

    /// <summary>A random id of up to 16 hexadecimal digits.</summary>
    public static string GenerateStringID()
    {
        var product = Rng.NewGuid().ToByteArray().Aggregate(1L, (sofar, next) => unchecked(sofar * (next + 1)));
        return $"{unchecked(product - Clock.Now.Ticks):x}";
    }
}

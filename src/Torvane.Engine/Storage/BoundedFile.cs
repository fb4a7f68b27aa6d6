using System.Text;

namespace Torvane.Engine;

/// <summary>
/// Reads a file of the data folder whole, up to the size beyond which it cannot be one that the game wrote. A file past it is damage of
/// that file, and is never read: the game could not hold it, and would only run out of memory.
/// </summary>
public static class BoundedFile
{
    private const int Chunk = 64 * 1024;

    /// <summary>
    /// The file's bytes, or null when it holds more than <paramref name="limit"/>. Its size is looked at first, and the read stops one
    /// byte past the limit, so that a file that grows meanwhile takes no more memory either.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no file.</exception>
    public static byte[]? Read(string path, long limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1);
        if (stream.Length > limit)
        {
            return null;
        }

        var buffer = new byte[Math.Min(stream.Length, limit) + 1];
        var length = 0;
        while (true)
        {
            var read = stream.Read(buffer, length, buffer.Length - length);
            if (read == 0)
            {
                return buffer[..length];
            }

            length += read;
            if (length == buffer.Length)
            {
                // Longer than it said: a file still being written, or one that tells no size.
                if (length > limit)
                {
                    return null;
                }

                Array.Resize(ref buffer, (int)Math.Min(limit + 1, (long)buffer.Length + Chunk));
            }
        }
    }

    /// <summary>The file's text, read as <see cref="File.ReadAllText(string)"/> does, or null when it holds more than the limit.</summary>
    public static string? ReadText(string path, long limit)
    {
        if (Read(path, limit) is not { } bytes)
        {
            return null;
        }

        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// What the log says of a file past its limit. Where the two sizes round alike, as a file one byte past 16 MB does, both are named
    /// in bytes, so that the file is seen to be the larger.
    /// </summary>
    public static string TooLarge(string path, long limit)
    {
        long? length;
        try
        {
            length = new FileInfo(path).Length;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            length = null;
        }

        var (held, most) = length is { } bytes && Size(bytes) == Size(limit) ? (Bytes(bytes), Bytes(limit))
            : (length is { } known ? Size(known) : "more", Size(limit));
        return $"{Path.GetFileName(path)} holds {held}, where the game never writes more than {most}";
    }

    private static string Bytes(long bytes) => $"{bytes.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)} bytes";

    private static string Size(long bytes) => bytes switch
    {
        >= 1L << 30 => $"{bytes / (double)(1L << 30):0.#} GB",
        >= 1L << 20 => $"{bytes / (double)(1L << 20):0.#} MB",
        >= 1L << 10 => $"{bytes / (double)(1L << 10):0.#} KB",
        _ => $"{bytes} bytes",
    };
}

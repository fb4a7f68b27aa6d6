namespace Torvane.Engine;

/// <summary>An append-only text file in the data folder that keeps one older generation, so it never outgrows twice its limit.</summary>
internal static class BoundedLog
{
    private const long LimitBytes = 256 * 1024;

    private static readonly Lock Gate = new();

    /// <summary>Never throws: a report that cannot be written is not worth interrupting the game for.</summary>
    public static void Append(string path, string entry)
    {
        lock (Gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);

                // A named pipe in its place would hold the game until something reads it.
                if (PathKinds.Of(path) is not (PathKind.File or PathKind.Missing))
                {
                    return;
                }

                if (new FileInfo(path) is { Exists: true, Length: >= LimitBytes })
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                File.AppendAllText(path, $"{Clock.UtcNow:yyyy-MM-dd HH:mm:ss}Z {entry}\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Not logged: the crash report listens to the log, and would come back here.
            }
        }
    }
}

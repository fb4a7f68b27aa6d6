namespace Torvane.Engine;

/// <summary>An append-only text file in the data folder that keeps one older generation, so it never outgrows twice its limit.</summary>
internal static class BoundedLog
{
    private const long LimitBytes = 256 * 1024;

    private static readonly Lock Gate = new();

    // Each is told once: a report is written at every turn of the game.
    private static readonly HashSet<string> Misplaced = [];

    /// <summary>
    /// Never throws: a report that cannot be written is not worth interrupting the game for. Where something other than a file stands
    /// in the report's place, the log says once that reports are not kept there.
    /// </summary>
    public static void Append(string path, string entry)
    {
        if (Write(path, entry) is { } misplaced)
        {
            // A warning, which the crash report does not record, and outside the gate: this one would not come back here.
            Log.Warning($"Reports are not kept: {misplaced.Message}, and the game keeps them there again.");
        }
    }

    /// <summary>Returns what stands in the report's place, the first time that it is found there.</summary>
    private static NotAFileException? Write(string path, string entry)
    {
        lock (Gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);

                // A named pipe in its place would hold the game until something reads it.
                if (NotAFileException.At(path) is { } misplaced)
                {
                    return Misplaced.Add(path) ? misplaced : null;
                }

                if (new FileInfo(path) is { Exists: true, Length: >= LimitBytes })
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                File.AppendAllText(path, $"{Clock.UtcNow:yyyy-MM-dd HH:mm:ss}Z {entry}\n");
                Misplaced.Remove(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Not logged: the crash report listens to the log, and would come back here.
            }

            return null;
        }
    }
}

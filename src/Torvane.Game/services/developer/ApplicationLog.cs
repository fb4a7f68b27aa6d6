/*
 * Subscribes to Log.Written on creation and writes each entry except warnings to a fresh file,
 * flushed as it goes, until it is destroyed. The first use of Instacne creates the component on
 * its own node, which is kept across scenes. The writer and the list of exception messages are
 * shared state that MyLogCallback changes under lockObj.
 */
using System.Diagnostics;
using System.Text;

namespace Torvane;

/// <summary>Writes this run's engine log, but for warnings, to a file in the data folder.</summary>
public sealed class ApplicationLog : Component
{
    private const int MostFrames = 100;

    private static ApplicationLog? instance;

    private readonly Lock lockObj = new();
    private readonly List<string> exceptions = [];
    private StreamWriter? mStreamWrite;

    public static string FilePath => Path.Combine(App.DataFolder, "Log", "LogFile.txt");

    public static ApplicationLog Instacne
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = Node.Create("ApplicationLog").Add<ApplicationLog>();
                instance.Node.KeepAcrossScenes();
            }

            return instance;
        }
    }

    /// <summary>The distinct messages of the exceptions seen.</summary>
    public IReadOnlyList<string> ExceptionGroup => exceptions;

    /// <summary>The current stack, a frame a line, with each file's path cut to start at the source folder.</summary>
    public static string DescribeStack() => string.Join('\n', new StackTrace(true).GetFrames().Take(MostFrames).Select((frame, index) =>
    {
        var file = (frame.GetFileName() ?? "").Replace('\\', '/');
        return $"{index}  {file[Math.Max(0, file.LastIndexOf("src/", StringComparison.Ordinal))..]}({frame.GetFileLineNumber()})";
    }));

    protected override void OnCreated()
    {
        instance = this;
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // The folder must exist by now, as File.Delete tolerates a missing file but not a missing
        // folder.
        File.Delete(FilePath);
        mStreamWrite = new StreamWriter(FilePath, append: true, new UTF8Encoding(false)) { AutoFlush = true };
        Log.Written += MyLogCallback;
    }

    protected override void OnDestroyed()
    {
        // Unsubscribed first, then closed under the lock; a callback still under way finds null
        // and writes nothing.
        Log.Written -= MyLogCallback;
        lock (lockObj)
        {
            mStreamWrite?.Dispose();
            mStreamWrite = null;
        }
    }

    private void MyLogCallback(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
        {
            return;
        }

        var head = $"[{Clock.Now:MM_dd HH:mm:ss}]{(entry.IsFailure ? entry.Level : "Log")}:  {entry.Message}   ";
        lock (lockObj)
        {
            mStreamWrite?.WriteLine(entry.IsFailure ? $"{head} \n{entry.StackTrace}" : head);
            if (entry.Level == LogLevel.Exception && !exceptions.Contains(entry.Message))
            {
                exceptions.Add(entry.Message);
            }
        }
    }
}

using Microsoft.Data.Sqlite;

namespace Torvane.Engine;

/// <summary>The stores' files in the data folder: the live database, its last good copy, and the lock that keeps others out.</summary>
internal sealed class SaveFolder : IDisposable
{
    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly string folder;
    private readonly string livePath;
    private readonly string copyPath;

    // Files that could not be read. Nothing is written until they are out of the way.
    private readonly List<string> damaged = [];
    private FileStream? folderLock;
    private StoreDatabase? live;

    public SaveFolder(string folder)
    {
        this.folder = folder;
        livePath = Path.Combine(folder, "save.db");
        copyPath = Path.Combine(folder, "save.backup.db");
        Attempt("lock the data folder", Lock);
    }

    public static bool IsDiskFailure(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException or AlreadyRunningException;

    /// <summary>Reads the live file, or else the last good copy, whose entries are then all due to be written.</summary>
    /// <exception cref="UnreadableSaveException">A file is there but cannot be read for now; nothing has been changed.</exception>
    public StoreEntries Load()
    {
        if (TryRead(livePath) is { } entries)
        {
            entries.MarkWritten();
            if (StoreDatabase.HasLog(livePath))
            {
                // Left by a kill. Were it lost later, the file would pass for healthy while older than the copy, and replace it.
                Attempt("settle the save's log", () => OpenLive(entries).Sync());
            }

            KeepCopy(entries);
            return entries;
        }

        var copy = TryRead(copyPath);
        if (copy is not null)
        {
            Log.Error($"The save {livePath} is damaged or missing; continuing from its last good copy {copyPath}.");
        }

        Attempt("set the damaged save aside", SetDamagedAside);
        return copy ?? new StoreEntries();
    }

    public void Write(StoreEntries entries)
    {
        try
        {
            OpenLive(entries).Write(entries, entries.ChangedKeys);
        }
        catch (SqliteException error)
        {
            if (StoreDatabase.IsDamage(error))
            {
                damaged.Add(livePath);
            }

            // A connection opened on a read-only file stays read-only, so the retry starts afresh.
            live?.Dispose();
            live = null;
            throw;
        }
    }

    public void Sync() => Attempt("flush the save", () => live?.Sync());

    public void KeepCopy(StoreEntries entries)
    {
        // A run that saved nothing has no live file, and a copy without one would read as a lost save at the next start.
        if (folderLock is null || damaged.Count > 0 || entries.IsEmpty)
        {
            return;
        }

        Attempt("keep a copy of the save", () =>
        {
            var draft = copyPath + ".tmp";
            File.Delete(draft);
            StoreDatabase.Create(draft, entries);
            File.Move(draft, copyPath, overwrite: true);
        });
    }

    public void Dispose()
    {
        live?.Dispose();
        live = null;
        folderLock?.Dispose();
        folderLock = null;
    }

    private static void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (IsDiskFailure(error) && error is not AlreadyRunningException)
        {
            Log.Error($"Cannot {what}: {error.Message}");
        }
    }

    private StoreDatabase OpenLive(StoreEntries entries)
    {
        if (live is null)
        {
            Lock();
            SetDamagedAside();
            if (new FileInfo(livePath) is not { Exists: true, Length: > 0 })
            {
                // The file may have gone since it was read; its successor must hold the whole save, not just the latest changes.
                entries.MarkAllChanged();
            }

            live = StoreDatabase.OpenLive(livePath);
        }

        return live;
    }

    private void Lock()
    {
        Directory.CreateDirectory(folder);
        try
        {
            folderLock ??= new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows)
        {
            throw new AlreadyRunningException(folder, error);
        }
    }

    private StoreEntries? TryRead(string path)
    {
        if (!File.Exists(path) && !File.Exists(path + "-wal"))
        {
            return null;
        }

        try
        {
            return StoreDatabase.Read(path);
        }
        catch (Exception error) when (StoreDatabase.IsDamage(error))
        {
            Log.Error($"Cannot read {path}; it is set aside as {Path.GetFileName(path)}.damaged-N: {error.Message}");
            damaged.Add(path);
            return null;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // Sound for all that is known, and perhaps newer than its copy: neither may be set aside or written over.
            throw new UnreadableSaveException(folder, error);
        }
    }

    private void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            DamagedFile.SetAside(path, "-wal", "-shm");
            damaged.RemoveAt(0);
        }
    }
}

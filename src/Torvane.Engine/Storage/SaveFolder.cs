using Microsoft.Data.Sqlite;

namespace Torvane.Engine;

/// <summary>The stores' files in the data folder: the live database, its last good copy, and the lock that keeps others out.</summary>
internal sealed class SaveFolder : IDisposable
{
    private readonly string folder;
    private readonly string livePath;
    private readonly string copyPath;
    private readonly SaveKinds? kinds;
    private readonly FolderLock folderLock;

    // Files that could not be read. Nothing is written until they are out of the way.
    private readonly List<string> damaged = [];
    private StoreDatabase? live;

    /// <exception cref="AlreadyRunningException">Another copy of the game is using the folder.</exception>
    /// <exception cref="UnreadableSaveException">
    /// This user may not read the folder or a file in it, or something other than a file stands where one belongs; nothing has been
    /// changed.
    /// </exception>
    public SaveFolder(string folder, SaveKinds? kinds = null, IEnumerable<string>? otherFiles = null)
    {
        this.folder = folder;
        this.kinds = kinds;
        livePath = Path.Combine(folder, "save.db");
        copyPath = Path.Combine(folder, CopyName);
        folderLock = new FolderLock(folder);
        try
        {
            Probe([.. LiveFiles, CopyName, FolderLock.FileName, SettingsFile.FileName, Machine.DeviceIdFile, .. otherFiles ?? []]);
            Lock();
        }
        catch (UnauthorizedAccessException error) when (Directory.Exists(folder))
        {
            folderLock.Dispose();
            throw new UnreadableSaveException(folder, error);
        }
        catch (Exception error) when (IsDiskFailure(error) && error is not AlreadyRunningException)
        {
            Log.Error($"Cannot lock the data folder: {error.Message}");
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    private const string CopyName = "save.backup.db";

    /// <summary>
    /// The most that the save or its log can hold: a club at the end of every cup saves about 100 KB. Anything larger is no
    /// save of the game's, and would only fill the memory.
    /// </summary>
    public const long MostBytes = 64L << 20;

    /// <summary>The live file and the companions that SQLite keeps beside it.</summary>
    private static string[] LiveFiles => ["save.db", "save.db-wal", "save.db-shm"];

    public string Location => folder;

    public static bool IsDiskFailure(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException or AlreadyRunningException;

    /// <summary>What the last <see cref="Load"/> put right, where the save held a bad value.</summary>
    public List<SaveMend> Mends { get; } = [];

    /// <summary>That the last <see cref="Load"/> could read neither file, and what it set them aside as; null when it read one.</summary>
    public SaveLoss? Loss { get; private set; }

    /// <summary>
    /// Reads the live file. Where it cannot be read at all, the last good copy is read, whose entries are then all due to be written.
    /// Where it is read but holds bad values, it is kept, and each of its units that holds one is taken from the copy where the copy
    /// holds it sound, or else put right; the original is set aside. Where neither can be read, a new save begins, and says so.
    /// </summary>
    /// <exception cref="UnreadableSaveException">A file is there but cannot be read for now; nothing has been changed.</exception>
    public StoreEntries Load()
    {
        Mends.Clear();
        Loss = null;
        var entries = TryRead(livePath);
        var liveFaults = entries is null ? [] : Misfits(entries);
        if (entries is not null && liveFaults.Count == 0)
        {
            entries.MarkWritten();
            if (StoreDatabase.HasLog(livePath))
            {
                // Left by a kill. Were it lost later, the file would pass for healthy while older than the copy, and replace it.
                Attempt("settle the save's log", () => OpenLive(entries).Sync());
            }

            // Renewed once the start has gone through (Storage.Started): a start that fails keeps the copy that it found.
            IsCopyDue = true;
            return entries;
        }

        var copy = TryRead(copyPath);
        var copyFaults = copy is null ? [] : Misfits(copy);
        if (entries is null && copy is not null && copyFaults.Count == 0)
        {
            Log.Error($"The save {livePath} is damaged or missing; continuing from its last good copy {copyPath}.");
            Attempt("set the damaged save aside", () => SetDamagedAside());
            return copy;
        }

        if (entries is not null)
        {
            // Everything since the copy was made is in the save alone: only the units that hold a bad value may cost anything.
            damaged.Add(livePath);
            var alone = copy is not null && copyFaults.Count == 0;
            var told = $"The save {livePath} holds values that the game cannot take; it is set aside as {Path.GetFileName(livePath)}.damaged-N, "
                + $"and the rest of it is kept: {Describe(liveFaults)}";
            if (alone)
            {
                Log.Error($"{told}. Each is taken from its last good copy {copyPath} where that holds it.");
            }
            else
            {
                Log.Warning($"{told}. Its copy holds such values too, or none.");
            }

            PutRight(entries, liveFaults, copy);
        }
        else if (copy is not null)
        {
            Log.Warning($"The save {livePath} is damaged or missing, and its copy holds values that the game cannot take: {Describe(copyFaults)}");
            PutRight(copy, copyFaults, null);
        }

        var lost = entries is null && copy is null && damaged.Count > 0;
        var setAside = new List<string>();
        Attempt("set the damaged save aside", () => SetDamagedAside(setAside));
        if (lost)
        {
            Loss = new SaveLoss(folder, [.. setAside.Select(Path.GetFileName).OfType<string>()]);
            Log.Error($"Neither the save nor its copy in {folder} can be read; a new club begins. They are kept as "
                + $"{(setAside.Count > 0 ? string.Join(", ", Loss.SetAside) : "they were")}.");
        }

        return entries ?? copy ?? new StoreEntries();
    }

    /// <summary>Puts right the bad values of a save one unit at a time, from the other file where it holds the unit sound.</summary>
    private void PutRight(StoreEntries kept, List<(StoreKey Key, string Fault)> faults, StoreEntries? other)
    {
        foreach (var (key, _) in faults)
        {
            var otherText = other?.Get(key);
            var mended = kinds is not null ? kinds.Mend(key.Name, kept.Get(key)!, Mends, otherText)
                : otherText is not null && SaveKinds.Unchecked(otherText) is null ? otherText
                : null;
            if (mended is null)
            {
                kept.Drop(key);
            }
            else
            {
                kept.Set(key, mended);
            }
        }

        kinds?.SettleAll(new MendedSave(kept, Mends));
        kept.MarkAllChanged();
        foreach (var mend in Mends)
        {
            Log.Warning(mend.Place.Length > 0 ? $"In the saved value of {mend.Key}, {mend.Place} {Outcome(mend)}: {mend.What}."
                : mend.Kind is SaveMendKind.Follows or SaveMendKind.Copied ? $"The saved value of {mend.Key} {Outcome(mend)}: {mend.What}."
                : $"The saved value of {mend.Key} is {mend.What}; it starts from its default.");
        }

        static string Outcome(SaveMend mend) => mend.Kind switch
        {
            SaveMendKind.Nearest => "is set to the nearest value that the game can take",
            SaveMendKind.Follows => "is changed to agree",
            SaveMendKind.Copied => "is taken from the last good copy",
            _ => "goes back to its default",
        };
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

    /// <summary>
    /// What a failed write says of its cause. The files are looked at first: SQLite says only that it cannot open one that is a folder
    /// or a broken link, which would pass for a folder that may not be written.
    /// </summary>
    public Exception Explain(Exception error) =>
        LiveFiles.Append(FolderLock.FileName).Select(name => NotAFileException.At(Path.Combine(folder, name))).FirstOrDefault(found => found is not null)
        ?? (StorageErrors.ProblemOf(error, folder) == SaveProblem.ReadOnly ? ReadOnlyFile() : null)
        ?? error;

    /// <summary>
    /// A file of the save that may not be written in a folder that may: SQLite says only that the database is read-only, which would
    /// pass for the folder.
    /// </summary>
    private ReadOnlyFileException? ReadOnlyFile()
    {
        if (!PathKinds.MayWrite(folder))
        {
            return null;
        }

        foreach (var path in LiveFiles.Select(name => Path.Combine(folder, name)).Where(File.Exists))
        {
            try
            {
                File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }
            catch (Exception refused) when (StorageErrors.IsRefused(refused))
            {
                return new ReadOnlyFileException(path);
            }
            catch (IOException)
            {
                // Gone meanwhile: the next try says what that means.
            }
        }

        return null;
    }

    public void Sync() => Attempt("flush the save", () => live?.Sync());

    /// <summary>Whether the copy is to be renewed from the save that was read, once the start has gone through.</summary>
    public bool IsCopyDue { get; private set; }

    /// <summary>Why the last good copy could not be renewed the last time that it was due, or null.</summary>
    public Exception? CopyFailure { get; private set; }

    public void KeepCopy(StoreEntries entries)
    {
        IsCopyDue = false;

        // A run that saved nothing has no live file, and a copy without one would read as a lost save at the next start.
        if (!folderLock.IsInFolder || damaged.Count > 0 || entries.IsEmpty)
        {
            return;
        }

        var draft = copyPath + ".tmp";
        CopyFailure = NotAFileException.At(copyPath) ?? NotAFileException.At(draft);
        if (CopyFailure is not null)
        {
            return;
        }

        try
        {
            File.Delete(draft);
            StoreDatabase.Create(draft, entries);
            File.Move(draft, copyPath, overwrite: true);
        }
        catch (Exception error) when (IsDiskFailure(error) && error is not AlreadyRunningException)
        {
            CopyFailure = error;
            Attempt("remove the unfinished copy", () => File.Delete(draft));
        }
    }

    public void Dispose()
    {
        live?.Dispose();
        live = null;
        folderLock.Dispose();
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
        folderLock.Take();
    }

    /// <summary>
    /// Looks at each file that the game keeps in the folder, and opens it for reading, since a file that this user may not read would
    /// look like a missing one. Nothing is opened before it is known to be a file, and what the game does not keep is left alone. The
    /// lock file is left to <see cref="Lock"/>, which must be the only one to open it, and a last good copy that is no file to
    /// <see cref="Load"/>, which needs it only for a damaged save.
    /// </summary>
    private void Probe(IEnumerable<string> names)
    {
        try
        {
            _ = Directory.EnumerateFileSystemEntries(folder).Any();
        }
        catch (DirectoryNotFoundException)
        {
            return;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new UnreadableSaveException(folder, error);
        }

        foreach (var path in names.Select(name => Path.Combine(folder, name)))
        {
            var kind = PathKinds.Of(path);
            if (NotAFileException.At(path, kind) is { } misplaced && path != copyPath)
            {
                throw new UnreadableSaveException(folder, misplaced);
            }

            if (kind != PathKind.File || Path.GetFileName(path) == FolderLock.FileName)
            {
                continue;
            }

            try
            {
                File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }
            catch (UnauthorizedAccessException error)
            {
                throw new UnreadableSaveException(folder, error);
            }
            catch (IOException)
            {
                // Gone meanwhile, or held by another program: the readers say what that means.
            }
        }
    }

    /// <summary>The keys of the save whose values cannot be read as their declared kinds, or that the game cannot hold, with why.</summary>
    private List<(StoreKey Key, string Fault)> Misfits(StoreEntries entries) =>
        [.. entries.Keys
            .Where(key => key.Store == SaveStore.Store)
            .Select(key => (Key: key, Fault: kinds is null ? SaveKinds.Unchecked(entries.Get(key)!) : kinds.FaultOf(key.Name, entries.Get(key)!)))
            .Where(entry => entry.Fault is not null)
            .Select(entry => (entry.Key, entry.Fault!))];

    private static string Describe(List<(StoreKey Key, string Fault)> faults) =>
        string.Join(", ", faults.Select(entry => $"the value of {entry.Key.Name} is {entry.Fault}"));

    private StoreEntries? TryRead(string path)
    {
        if (NotAFileException.At(path) is { } misplaced)
        {
            throw new UnreadableSaveException(folder, misplaced);
        }

        if (!File.Exists(path) && !File.Exists(path + "-wal"))
        {
            return null;
        }

        if (new[] { path, path + "-wal" }.FirstOrDefault(file => new FileInfo(file) is { Exists: true, Length: > MostBytes }) is { } large)
        {
            Log.Error($"Cannot read {path}; it is set aside as {Path.GetFileName(path)}.damaged-N: {BoundedFile.TooLarge(large, MostBytes)}");
            damaged.Add(path);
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

    /// <summary>Sets aside each file that could not be read, and adds the names that they now have to the list.</summary>
    private void SetDamagedAside(List<string>? names = null)
    {
        while (damaged is [var path, ..])
        {
            if (File.Exists(path) || File.Exists(path + "-wal"))
            {
                var aside = DamagedFile.SetAside(path, "-wal", "-shm");
                names?.Add(aside);
            }

            damaged.RemoveAt(0);
        }
    }
}

namespace Torvane.Engine;

/// <summary>
/// Keeps <see cref="SaveStore"/> and <see cref="Preferences"/> on disk. Both are served from memory, and everything that a frame
/// changed in either is committed together at its end, or not at all.
/// </summary>
public static class Storage
{
    private const int FramesBetweenRetries = 120;

    private static SaveFolder? folder;
    private static int framesUntilRetry;

    internal static StoreEntries Entries { get; private set; } = new();

    /// <summary>Why the latest write failed, and of which file, until one succeeds; <see cref="SaveFailure.None"/> while saves reach the disk.</summary>
    public static SaveFailure Failure { get; private set; }

    /// <summary>Why the latest write failed, until one succeeds; <see cref="SaveProblem.None"/> while saves reach the disk.</summary>
    public static SaveProblem Problem => Failure.Problem;

    /// <summary>Why the last good copy of the save could not be renewed, or null while it is.</summary>
    public static SaveFailure? CopyFailure { get; private set; }

    /// <summary>Whether something that the game saved has not reached the disk yet.</summary>
    public static bool IsBehind => folder is not null && Entries.HasChanges;

    /// <summary>
    /// What the start put right where the save held a bad value, each unit with its key and place, and whether its copy gave it back;
    /// empty when the save was sound, or could not be read at all.
    /// </summary>
    public static IReadOnlyList<SaveMend> Mends { get; private set; } = [];

    /// <summary>That the start could read neither the save nor its copy, and began a new club; null when it read one, or found none.</summary>
    public static SaveLoss? Loss { get; private set; }

    /// <summary>What the game declared that its keys hold, if it did.</summary>
    internal static SaveKinds? Kinds { get; private set; }

    /// <summary>Raised when changes have reached the disk; a file that must not run ahead of the stores is written after it.</summary>
    public static event Action? Committed;

    /// <summary>Raised before the changes are written, so that a record that must be as new as everything saved joins them.</summary>
    public static event Action? Committing;

    /// <summary>Raised at a pause and at quit, once the stores are committed: the last chance to write other files.</summary>
    public static event Action? Flushing;

    /// <summary>
    /// Loads the stores from the folder, recovering them from the last good copy when they cannot be read, and putting right one unit
    /// at a time, from the copy where it can, a value that cannot be read as its declared kind.
    /// </summary>
    /// <exception cref="AlreadyRunningException">Another copy of the game is using the folder.</exception>
    /// <exception cref="UnreadableSaveException">The saves cannot be read for now, and are left as they are.</exception>
    public static void Open(string path, SaveKinds? kinds = null, DataFiles? files = null)
    {
        folder?.Dispose();
        folder = null;
        Kinds = kinds;
        SaveFormat.Prepare(kinds?.Declared.Select(declared => declared.Kind) ?? []);
        CopyFailure = null;
        Mends = [];
        Loss = null;
        folder = new SaveFolder(path, kinds, files?.Names);
        App.Lifetime.Register(folder.Dispose);
        try
        {
            Entries = folder.Load();
            Mends = [.. folder.Mends];
            Loss = folder.Loss;
        }
        catch (UnreadableSaveException)
        {
            folder.Dispose();
            folder = null;
            throw;
        }

        Failure = SaveFailure.None;
        NoteCopy();
        CommitNow();
    }

    /// <summary>
    /// Everything that may refuse the start has let it through: the last good copy is renewed from the save that was read, which has
    /// now proved itself. A start that fails keeps the copy that it found.
    /// </summary>
    public static void Started()
    {
        if (folder is { IsCopyDue: true })
        {
            folder.KeepCopy(Entries);
            NoteCopy();
        }
    }

    /// <summary>Commits what the frame changed. After a failed write, it tries again every few seconds.</summary>
    public static void Commit()
    {
        if (Entries.HasChanges && --framesUntilRetry <= 0)
        {
            CommitNow();
        }
    }

    /// <summary>Puts everything on disk now, because the process may not run again: at a pause, and before closing.</summary>
    public static void Flush()
    {
        if (CommitNow())
        {
            Flushing?.Invoke();
            CommitNow();
            folder?.Sync();
        }
    }

    /// <summary>Flushes, renews the last good copy and gives the folder up.</summary>
    public static void Close()
    {
        Flush();
        if (!Entries.HasChanges && folder is not null)
        {
            folder.KeepCopy(Entries);
            NoteCopy();
        }

        folder?.Dispose();
        folder = null;
    }

    private static bool CommitNow()
    {
        if (folder is null || !Entries.HasChanges)
        {
            return folder is not null;
        }

        try
        {
            Committing?.Invoke();
            folder.Write(Entries);
        }
        catch (Exception error) when (SaveFolder.IsDiskFailure(error))
        {
            var (failure, reason) = Explain(folder.Explain(error), folder.Location);

            // Told again only when the cause changes, not at every retry.
            if (failure != Failure)
            {
                Log.Error($"Cannot save the game; play goes on and the write will be retried: {reason}");
            }

            Failure = failure;
            framesUntilRetry = FramesBetweenRetries;
            return false;
        }

        if (Problem != SaveProblem.None)
        {
            Log.Info("Saving works again; nothing was lost.");
        }

        Failure = SaveFailure.None;
        framesUntilRetry = 0;
        Entries.MarkWritten();
        Committed?.Invoke();
        return true;
    }

    /// <summary>Tells once of each new cause for which the last good copy could not be renewed.</summary>
    private static void NoteCopy()
    {
        if (folder?.CopyFailure is not { } error)
        {
            CopyFailure = null;
            return;
        }

        var (failure, reason) = Explain(error, folder.Location);
        if (failure != CopyFailure)
        {
            Log.Error($"Cannot keep a copy of the save; the save itself is kept: {reason}");
        }

        CopyFailure = failure;
    }

    /// <summary>What a failure is to be called in the window, and in the log.</summary>
    private static (SaveFailure Failure, string Reason) Explain(Exception error, string location)
    {
        if (error is NotAFileException misplaced)
        {
            return (new SaveFailure(misplaced.Problem, Path.GetFileName(misplaced.FilePath)), $"{misplaced.Message}.");
        }

        if (error is ReadOnlyFileException readOnly)
        {
            return (new SaveFailure(SaveProblem.ReadOnly, Path.GetFileName(readOnly.FilePath)), $"{readOnly.Message}.");
        }

        var problem = StorageErrors.ProblemOf(error, location);
        return (new SaveFailure(problem), problem == SaveProblem.DiskFull ? $"the disk is full ({error.Message})" : error.Message);
    }
}

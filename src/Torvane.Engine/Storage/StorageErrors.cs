using Microsoft.Data.Sqlite;

namespace Torvane.Engine;

/// <summary>What a failed read or write of the saves says of its cause, in SQLite's words and in the system's.</summary>
internal static class StorageErrors
{
    private const int SqlitePermission = 3;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;
    private const int SqliteRefused = 23;

    private const int AccessDeniedOnUnix = 13;
    private const int NoSpaceOnUnix = 28;
    private const int ReadOnlyFileSystemOnUnix = 30;
    private const int WriteProtectedOnWindows = unchecked((int)0x80070013);
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);
    private const int LockViolationOnWindows = unchecked((int)0x80070021);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);
    private const int DiskFullOnWindows = unchecked((int)0x80070070);

    /// <summary>Below this, a file that could not be made or grown most likely found no room.</summary>
    private const long AlmostFull = 1 << 20;

    public static bool IsDiskFull(Exception error) =>
        error is SqliteException { SqliteErrorCode: SqliteFull } or IOException { HResult: NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows };

    /// <summary>Another program, or another connection, holds the save.</summary>
    public static bool IsInUse(Exception error) =>
        error is SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked } or IOException { HResult: SharingViolationOnWindows or LockViolationOnWindows };

    /// <summary>This user may not write, or not read, where the saves are: a permission, a read-only file or file system.</summary>
    public static bool IsRefused(Exception error) =>
        error is UnauthorizedAccessException
            or SqliteException { SqliteErrorCode: SqlitePermission or SqliteReadOnly or SqliteCannotOpen or SqliteRefused }
            or IOException { HResult: ReadOnlyFileSystemOnUnix or AccessDeniedOnUnix or WriteProtectedOnWindows };

    /// <summary>
    /// A full disk, also where the error does not say so: after the first failure SQLite goes on to fail at making its log's index,
    /// and a file system fails at whatever the write reached when room ran out.
    /// </summary>
    public static bool IsDiskFull(Exception error, string folder) =>
        IsDiskFull(error) || (!IsInUse(error) && FreeSpace(folder) < AlmostFull);

    /// <summary>What the player is to be told of a failure to read or write the saves in the folder.</summary>
    public static SaveProblem ProblemOf(Exception error, string folder) => error switch
    {
        NotAFileException misplaced => misplaced.Problem,
        _ when IsDiskFull(error, folder) => SaveProblem.DiskFull,
        _ when IsInUse(error) => SaveProblem.InUse,
        _ when IsRefused(error) => SaveProblem.ReadOnly,
        _ => SaveProblem.DiskError,
    };

    private static long FreeSpace(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }
}

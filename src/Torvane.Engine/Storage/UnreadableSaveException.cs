using Microsoft.Data.Sqlite;

namespace Torvane.Engine;

/// <summary>
/// The saves are there but cannot be read for now, for a cause that lies outside them: a full disk, a lock or a refused access.
/// They are left as they are, and the game does not start on anything else, since the next start may read them.
/// </summary>
public sealed class UnreadableSaveException(string folder, Exception cause)
    : Exception($"Cannot read the saves in {folder}: {Advice(folder, cause)}.", cause)
{
    private const int Busy = 5;
    private const int Locked = 6;
    private const int Permission = 3;
    private const int ReadOnly = 8;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private const int Refused = 23;

    private const int NoSpaceOnUnix = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);
    private const int LockViolationOnWindows = unchecked((int)0x80070021);

    /// <summary>Below this, a file that could not be made or grown most likely found no room.</summary>
    private const long AlmostFull = 1 << 20;

    private const string FreeSomeSpace = "the disk is full; free some space and start again";

    private static string Advice(string folder, Exception cause) => cause switch
    {
        SqliteException { SqliteErrorCode: Full } => FreeSomeSpace,
        IOException { HResult: NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows } => FreeSomeSpace,
        SqliteException { SqliteErrorCode: Busy or Locked } or IOException { HResult: SharingViolationOnWindows or LockViolationOnWindows } =>
            "another program holds the save open; close it and start again",
        _ when FreeSpace(folder) < AlmostFull => FreeSomeSpace,
        UnauthorizedAccessException or SqliteException { SqliteErrorCode: Permission or ReadOnly or CannotOpen or Refused } =>
            $"access is refused ({cause.Message}); let this user read and write the folder and start again",
        _ => $"the disk reports an error ({cause.Message}); check the disk and start again",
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

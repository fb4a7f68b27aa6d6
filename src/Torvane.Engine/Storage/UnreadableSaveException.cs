namespace Torvane.Engine;

/// <summary>
/// The saves are there but cannot be read for now, for a cause that lies outside them: a full disk, a lock or a refused access.
/// They are left as they are, and the game does not start on anything else, since the next start may read them.
/// </summary>
public sealed class UnreadableSaveException(string folder, Exception cause)
    : Exception($"Cannot read the saves in {folder}: {Advice(folder, cause)}.", cause)
{
    /// <summary>Below this, a file that could not be made or grown most likely found no room.</summary>
    private const long AlmostFull = 1 << 20;

    private const string FreeSomeSpace = "the disk is full; free some space and start again";

    private static string Advice(string folder, Exception cause) => cause switch
    {
        _ when StorageErrors.IsDiskFull(cause) => FreeSomeSpace,
        _ when StorageErrors.IsInUse(cause) => "another program holds the save open; close it and start again",
        _ when FreeSpace(folder) < AlmostFull => FreeSomeSpace,
        _ when StorageErrors.IsRefused(cause) => $"access is refused ({cause.Message}); let this user read and write the folder and start again",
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

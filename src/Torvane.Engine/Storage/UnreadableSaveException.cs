namespace Torvane.Engine;

/// <summary>
/// The saves are there but cannot be read for now, for a cause that lies outside them: a full disk, a lock, a refused access, or
/// something other than a file where one of them belongs. They are left as they are, and the game does not start on anything else,
/// since the next start may read them.
/// </summary>
public sealed class UnreadableSaveException(string folder, Exception cause)
    : Exception($"Cannot read the saves in {folder}: {Advice(folder, cause)}.", cause)
{
    private static string Advice(string folder, Exception cause) => StorageErrors.ProblemOf(cause, folder) switch
    {
        SaveProblem.NotAFile or SaveProblem.BrokenLink => $"{cause.Message} and start again",
        SaveProblem.DiskFull => "the disk is full; free some space and start again",
        SaveProblem.InUse => "another program holds the save open; close it and start again",
        SaveProblem.ReadOnly => $"access is refused ({cause.Message}); let this user read and write the folder and start again",
        _ => $"the disk reports an error ({cause.Message}); check the disk and start again",
    };
}

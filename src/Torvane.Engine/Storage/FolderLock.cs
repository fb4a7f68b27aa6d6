using System.Security.Cryptography;
using System.Text;

namespace Torvane.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder. The lock lives in the folder, where every copy of every user finds it; a folder
/// that cannot hold it, because it is read-only, is guarded by one in the temporary folder, named after the folder's path.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "save.lock";

    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly string folder;
    private readonly string inside;
    private readonly string outside;
    private FileStream? insideLock;
    private FileStream? outsideLock;

    public FolderLock(string folder)
    {
        this.folder = folder;
        inside = Path.Combine(folder, FileName);
        outside = Path.Combine(OutsideFolder(), $"torvane-{Digest(folder)}.lock");
    }

    /// <summary>Whether this copy holds the folder's own lock, so that the folder is known to be this copy's alone for good.</summary>
    public bool IsInFolder => insideLock is not null;

    /// <summary>Takes the folder's own lock, or failing that the one outside it, unless it already holds the former.</summary>
    /// <exception cref="AlreadyRunningException">Another copy holds either.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder's lock is there but this user may not open it.</exception>
    public void Take()
    {
        if (insideLock is not null)
        {
            return;
        }

        try
        {
            insideLock = Open(inside, FileMode.OpenOrCreate);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !File.Exists(inside))
        {
            // A read-only folder cannot hold a new lock; the one outside stands in for it until it can.
            if (outsideLock is null && (outsideLock = TryOpenOutside(FileMode.OpenOrCreate)) is not null)
            {
                Log.Info($"The data folder cannot hold its lock ({error.Message}); it is locked from {outside}.");
            }

            return;
        }

        // A copy that started while the folder was read-only holds only the lock outside it.
        outsideLock?.Dispose();
        outsideLock = null;
        try
        {
            TryOpenOutside(FileMode.Open)?.Dispose();
        }
        catch (AlreadyRunningException)
        {
            insideLock.Dispose();
            insideLock = null;
            throw;
        }
    }

    public void Dispose()
    {
        insideLock?.Dispose();
        insideLock = null;
        outsideLock?.Dispose();
        outsideLock = null;
    }

    /// <summary>
    /// The temporary folder, which is each user's own on Windows and macOS. Where it is shared, as on Linux, the lock's name holds
    /// the data folder's path, and another user who starts on the same folder is kept off it too.
    /// </summary>
    private static string OutsideFolder() => Path.GetTempPath();

    /// <summary>The same for every spelling of the folder's path that leads to it.</summary>
    private static string Digest(string folder)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        try
        {
            path = new DirectoryInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            // A broken link: the path as given.
        }

        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            path = path.ToUpperInvariant();
        }

        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..32].ToLowerInvariant();
    }

    private static bool IsLocked(Exception error) => error is IOException { HResult: LockedOnLinux or LockedOnMacOS or LockedOnWindows };

    private FileStream Open(string path, FileMode mode)
    {
        try
        {
            return new FileStream(path, mode, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsLocked(error))
        {
            throw new AlreadyRunningException(folder, error);
        }
    }

    /// <summary>The lock outside, or none where there is none to open, or this user may not make one.</summary>
    private FileStream? TryOpenOutside(FileMode mode)
    {
        try
        {
            return Open(outside, mode);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot keep a second copy of the game off the read-only data folder: {error.Message}");
            return null;
        }
    }
}

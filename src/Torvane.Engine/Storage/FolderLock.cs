using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Torvane.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder. Two locks do it: the folder's own lock file, where every copy of every user finds
/// it, and a lock that needs no room in the folder. On Linux and macOS that is an advisory lock on the folder itself, which every way
/// of reaching the folder meets: a linked parent, a second mount, another user. On Windows, where the temporary folder is each
/// user's own, it is a file there named after the folder's path.
/// </summary>
internal sealed class FolderLock(string folder) : IDisposable
{
    public const string FileName = "save.lock";

    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    private readonly string inside = Path.Combine(folder, FileName);
    private FileStream? insideLock;
    private IDisposable? folderItself;
    private bool toldWhyNotInside;

    /// <summary>Whether this copy holds the folder's own lock file, so that the folder is known to be this copy's alone for good.</summary>
    public bool IsInFolder => insideLock is not null;

    /// <summary>Takes both locks, or whichever can be had: a read-only folder cannot hold a new lock file.</summary>
    /// <exception cref="AlreadyRunningException">Another copy holds either.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder's lock file is there but this user may not open it.</exception>
    public void Take()
    {
        folderItself ??= LockFolderItself();
        if (insideLock is not null)
        {
            return;
        }

        try
        {
            insideLock = Open(inside, FileMode.OpenOrCreate);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !File.Exists(inside) && folderItself is not null)
        {
            if (!toldWhyNotInside)
            {
                toldWhyNotInside = true;
                Log.Info($"The data folder cannot hold its lock file ({error.Message}); the folder is locked as it is.");
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        insideLock?.Dispose();
        insideLock = null;
        folderItself?.Dispose();
        folderItself = null;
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

    /// <summary>The lock that stands in for the folder's own where that cannot be made, or none where there can be none.</summary>
    /// <exception cref="AlreadyRunningException">Another copy holds it.</exception>
    private IDisposable? LockFolderItself()
    {
        try
        {
            return OperatingSystem.IsWindows() ? LockInTemporaryFolder() : LockFolder();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !IsLocked(error))
        {
            Log.Warning($"Cannot lock the data folder as it is, only by its lock file: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Opened without waiting, should a pipe stand where the folder was, and for reading only, which a read-only folder and another
    /// user's folder allow.
    /// </summary>
    private SafeFileHandle LockFolder()
    {
        var (readOnly, withoutWaiting, closedOnExec) = OperatingSystem.IsMacOS() ? (0, 0x4, 0x1000000) : (0, 0x800, 0x80000);
        var handle = new SafeFileHandle((nint)open(folder, readOnly | withoutWaiting | closedOnExec), ownsHandle: true);
        if (handle.IsInvalid)
        {
            throw LastError();
        }

        if (flock(handle, Exclusive | WithoutWaiting) != 0)
        {
            var error = LastError();
            handle.Dispose();
            throw IsLocked(error) ? new AlreadyRunningException(folder, error) : error;
        }

        return handle;
    }

    /// <summary>Where the folder is read-only, a file of the same name also stands for it in the temporary folder, which is this user's.</summary>
    private FileStream LockInTemporaryFolder()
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

        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path.ToUpperInvariant())))[..32].ToLowerInvariant();
        return Open(Path.Combine(Path.GetTempPath(), $"torvane-{digest}.lock"), FileMode.OpenOrCreate);
    }

    private IOException LastError()
    {
        var code = Marshal.GetLastPInvokeError();
        return new IOException($"{Marshal.GetPInvokeErrorMessage(code)} : '{folder}'", code);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle file, int operation);
}

using System.Runtime.InteropServices;

namespace Torvane.Engine;

/// <summary>What stands at a path once its links are followed. Only a plain file may be opened: a named pipe waits for a writer.</summary>
internal enum PathKind
{
    Missing,
    File,
    Folder,
    Pipe,
    Socket,
    Device,
    LinkToNothing,
    LinkInACircle,
}

/// <summary>Looks at a path without opening it.</summary>
internal static class PathKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int StatusSize = 256;
    private const int ModeOffset = 28;

    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;

    private const int TypeMask = 0xF000;
    private const int SocketType = 0xC000;
    private const int FileType = 0x8000;
    private const int BlockDeviceType = 0x6000;
    private const int FolderType = 0x4000;
    private const int CharacterDeviceType = 0x2000;
    private const int PipeType = 0x1000;

    private static bool hasStatx = OperatingSystem.IsLinux();

    public static PathKind Of(string path)
    {
        if (hasStatx)
        {
            try
            {
                return OfLinux(path);
            }
            catch (EntryPointNotFoundException)
            {
                hasStatx = false;
            }
        }

        // Elsewhere only folders and links are told apart from files.
        return Directory.Exists(path) ? PathKind.Folder : File.Exists(path) ? PathKind.File : OfMissing(path);
    }

    private static PathKind OfLinux(string path)
    {
        var status = new byte[StatusSize];
        if (statx(CurrentFolder, path, 0, TypeOnly, status) != 0)
        {
            return Marshal.GetLastPInvokeError() switch
            {
                NoSuchEntry or NotAFolder => OfMissing(path),
                TooManyLinks => PathKind.LinkInACircle,

                // Refused a look, for one: whoever opens it will say why.
                _ => PathKind.File,
            };
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) switch
        {
            FileType => PathKind.File,
            FolderType => PathKind.Folder,
            PipeType => PathKind.Pipe,
            SocketType => PathKind.Socket,
            BlockDeviceType or CharacterDeviceType => PathKind.Device,
            _ => PathKind.File,
        };
    }

    /// <summary>Nothing is there, or a link is whose target is not.</summary>
    private static PathKind OfMissing(string path)
    {
        try
        {
            var link = new FileInfo(path);
            if (link.LinkTarget is null)
            {
                return PathKind.Missing;
            }

            return link.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } ? PathKind.File : PathKind.LinkToNothing;
        }
        catch (IOException)
        {
            return PathKind.LinkInACircle;
        }
        catch (UnauthorizedAccessException)
        {
            return PathKind.Missing;
        }
    }

    /// <summary>Whether this user may make and remove files in the folder; where that cannot be asked, it may.</summary>
    public static bool MayWrite(string folder)
    {
        const int WriteAndSearch = 2 | 1;
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        try
        {
            return access(folder, WriteAndSearch) == 0;
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}

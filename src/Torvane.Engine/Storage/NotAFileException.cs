namespace Torvane.Engine;

/// <summary>
/// Where the game keeps a file stands something else: a folder, a named pipe, a socket, a device, or a link that leads nowhere. It is
/// never opened, since a pipe would keep the game waiting for ever, nor moved, since it is the player's.
/// </summary>
public sealed class NotAFileException : IOException
{
    private NotAFileException(string path, string message, SaveProblem problem)
        : base(message)
    {
        FilePath = path;
        Problem = problem;
    }

    public string FilePath { get; }

    /// <summary><see cref="SaveProblem.NotAFile"/> or <see cref="SaveProblem.BrokenLink"/>.</summary>
    public SaveProblem Problem { get; }

    /// <summary>What stands at the path, unless it is a file or nothing at all.</summary>
    public static NotAFileException? At(string path) => At(path, PathKinds.Of(path));

    internal static NotAFileException? At(string path, PathKind kind) => kind switch
    {
        PathKind.Missing or PathKind.File => null,
        PathKind.LinkToNothing => new(
            path, $"{path} is a link to {LinkTarget(path)}, which does not exist; bring that back, or remove the link", SaveProblem.BrokenLink),
        PathKind.LinkInACircle => new(path, $"{path} is a link that leads round in a circle; remove it", SaveProblem.BrokenLink),
        _ => new(path, $"{path} is {Name(kind)}, where the game keeps a file; move it elsewhere", SaveProblem.NotAFile),
    };

    private static string Name(PathKind kind) => kind switch
    {
        PathKind.Folder => "a folder",
        PathKind.Pipe => "a named pipe",
        PathKind.Socket => "a socket",
        _ => "a device",
    };

    private static string LinkTarget(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            return new FileInfo(path).LinkTarget ?? path;
        }
    }
}

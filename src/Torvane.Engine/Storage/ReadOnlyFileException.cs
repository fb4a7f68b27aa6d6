namespace Torvane.Engine;

/// <summary>A file of the saves may not be written, where its folder may: the file is to blame, not the folder.</summary>
internal sealed class ReadOnlyFileException(string path)
    : IOException($"{path} may not be written, though its folder may; let this user write that file, and the game saves again")
{
    public string FilePath { get; } = path;
}

namespace Torvane.Engine;

/// <summary>Why the newest progress is not on the disk.</summary>
public enum SaveProblem
{
    /// <summary>Every save reaches the disk.</summary>
    None,

    DiskFull,

    /// <summary>The folder or the files may not be written, as on a read-only disk or a folder of another user's.</summary>
    ReadOnly,

    /// <summary>Another program holds the save open.</summary>
    InUse,

    /// <summary>Anything else the disk or the system reports.</summary>
    DiskError,

    /// <summary>A folder, a named pipe or a device stands where a file of the saves belongs.</summary>
    NotAFile,

    /// <summary>A file of the saves is a link that leads nowhere, or round in a circle.</summary>
    BrokenLink,
}

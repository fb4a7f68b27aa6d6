namespace Torvane.Engine;

/// <summary>Why a write of the saves failed, and the file of the data folder that is to blame, where one is.</summary>
/// <param name="File">The file's name in the data folder, such as "save.db".</param>
public readonly record struct SaveFailure(SaveProblem Problem, string? File = null)
{
    public static readonly SaveFailure None = new(SaveProblem.None);
}

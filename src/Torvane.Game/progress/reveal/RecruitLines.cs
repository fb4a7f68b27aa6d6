namespace Torvane;

/// <summary>What a newly won hero says.</summary>
public static class RecruitLines
{
    /// <summary>A random line other than the last one, unless that is the only one.</summary>
    public static string Draw(ref int lastId)
    {
        var (lines, last) = (Tables.All<recruitLineInfo>(), lastId);
        lastId = Rng.Pick([.. lines.Keys.Where(id => id != last || lines.Count == 1)]);
        return lines[lastId].line;
    }
}

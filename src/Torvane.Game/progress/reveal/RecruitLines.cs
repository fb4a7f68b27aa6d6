namespace Torvane;

/// <summary>What a newly won hero says.</summary>
public static class RecruitLines
{
    /// <summary>A random line other than the last one, unless that is the only one.</summary>
    public static string Draw(ref int lastId)
    {
        var (lines, last) = (Tables.All<recruitLineInfo>(), lastId);
        var fresh = lines.Values.Where(row => row.id != last || lines.Count == 1).ToList();
        var drawn = fresh[Rng.Range(0, fresh.Count)];
        lastId = drawn.id;
        return drawn.line;
    }
}

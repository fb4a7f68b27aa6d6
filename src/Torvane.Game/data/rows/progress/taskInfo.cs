namespace Torvane;

/// <summary>A daily task, and the columns that every other kind of task shares.</summary>
public class taskInfo
{
    public reduceArg[]? m_award;

    /// <summary>The key that progress reports name. Several rows may share one.</summary>
    public string type { get; set; } = "";

    public int id { get; set; }
    public string taskName { get; set; } = "";
    public string des { get; set; } = "";
    public int num { get; set; }
    public string award { set => m_award = GameTools.splitReduce(value); }
}

namespace Torvane;

/// <summary>A list-form holder that reads one file into one list of rows.</summary>
public abstract class SingleListTable<T, TRow>(string address, Func<string[], TRow> parse) : ListFormTable<T>
    where T : SingleListTable<T, TRow>, new()
{
    /// <summary>The file's lines, headers included.</summary>
    public List<string[]> TheMainData { get; private set; } = [];

    /// <summary>The rows, in file order.</summary>
    public List<TRow> theMainNumericalConfgs { get; private set; } = [];

    /// <summary>How many lines at the top are never rows, whatever they hold.</summary>
    protected virtual int SkippedLines => 0;

    public override async Task Load()
    {
        TheMainData = await CsvLoader.LoadCsvFileList(address);
        AddRows(theMainNumericalConfgs = [], TheMainData.Skip(SkippedLines), parse);
    }
}

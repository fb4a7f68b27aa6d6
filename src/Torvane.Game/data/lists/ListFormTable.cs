namespace Torvane;

/// <summary>A holder of a table that is read by position rather than by id. It stays empty until its load has run.</summary>
public abstract class ListFormTable<T> : BaseInstance<T>
    where T : ListFormTable<T>, new()
{
    /// <summary>Starts the load and returns at once; a failure goes to the log.</summary>
    public void CachedCsvFile() => Load().Forget();

    public abstract Task Load();

    public override void CleanUpData() => throw new NotImplementedException($"{typeof(T).Name} lives as long as the process.");

    /// <summary>Header lines and notes have no number in their first cell.</summary>
    protected virtual bool CarriesData(string[] cells) => int.TryParse(cells[0], out _);

    /// <summary>Adds row by row, so that the rows before a faulty line stay.</summary>
    protected void AddRows<TRow>(List<TRow> rows, IEnumerable<string[]> lines, Func<string[], TRow> parse)
    {
        foreach (var cells in lines.Where(CarriesData))
        {
            rows.Add(parse(cells));
        }
    }
}

using System.Text;

namespace Torvane;

/// <summary>
/// The ids and a few columns of the tables that bound saved values, read straight from their texts: the save is checked at the
/// start, before the loading screen has loaded any table.
/// </summary>
public sealed class TableBounds(Func<string, byte[]?> tableText)
{
    private const int HeaderLines = 2;

    private readonly Dictionary<string, Dictionary<int, Dictionary<string, string>>?> tables = [];

    /// <summary>Whether the table has a row of that id. A table that cannot be found bounds nothing.</summary>
    public bool Has(string address, int id) => Rows(address) is not { } rows || rows.ContainsKey(id);

    /// <summary>How many rows the table has, or null without the table.</summary>
    public int? Count(string address) => Rows(address)?.Count;

    /// <summary>A whole-number cell of a row, or null when the row or the table is not there.</summary>
    public int? Int(string address, int id, string column) =>
        Rows(address)?.GetValueOrDefault(id)?.GetValueOrDefault(column) is { } cell && int.TryParse(cell, out var value) ? value : null;

    /// <summary>Whether some row holds the text in the column. A table that cannot be found bounds nothing.</summary>
    public bool HasCell(string address, string column, string text) =>
        Rows(address) is not { } rows || rows.Values.Any(row => row.GetValueOrDefault(column) == text);

    /// <summary>The greatest whole number in a column, or null without the table.</summary>
    public int? Max(string address, string column) =>
        Rows(address)?.Values.Select(row => int.TryParse(row.GetValueOrDefault(column), out var value) ? value : int.MinValue).Max();

    /// <summary>The smallest whole number in a column, or null without the table.</summary>
    public int? Min(string address, string column) =>
        Rows(address)?.Values.Select(row => int.TryParse(row.GetValueOrDefault(column), out var value) ? value : int.MaxValue).Min();

    private Dictionary<int, Dictionary<string, string>>? Rows(string address)
    {
        if (tables.TryGetValue(address, out var known))
        {
            return known;
        }

        Dictionary<int, Dictionary<string, string>>? rows = null;
        if (tableText(address) is { } bytes)
        {
            var lines = Encoding.UTF8.GetString(bytes).Split("\r\n");
            var header = CsvLoader.CSVstrToAry(lines[0]) ?? [];
            rows = [];
            foreach (var cells in lines.Skip(HeaderLines).Select(CsvLoader.CSVstrToAry).OfType<string[]>())
            {
                if (int.TryParse(cells[0], out var id))
                {
                    var row = rows[id] = [];
                    foreach (var (column, cell) in header.Zip(cells))
                    {
                        row[column] = cell;
                    }
                }
            }
        }

        return tables[address] = rows;
    }
}

namespace Torvane;

/// <summary>Reads a CSV table, either keyed by its first column or as a plain list of lines.</summary>
public static class CsvLoader
{
    /// <summary>The column names, and a line of descriptions for the table's authors.</summary>
    private const int HeaderLines = 2;

    /// <summary>The rows by the text of column 0, in file order; each maps a column name to its cell.</summary>
    public static Task<Dictionary<string, Dictionary<string, string>>> LoadCsvFile(string filePath) => Load(filePath, KeyedForm);

    /// <summary>The cells of every line that is not empty, header lines included.</summary>
    public static Task<List<string[]>> LoadCsvFileList(string filePath) =>
        Load(filePath, lines => lines.Select(CSVstrToAry).OfType<string[]>().ToList());

    /// <summary>Splits a line at the commas outside double quotes. An empty line gives null.</summary>
    public static string[]? CSVstrToAry(string? strLine)
    {
        if (string.IsNullOrEmpty(strLine))
        {
            return null;
        }

        var fields = new List<string>();
        var start = 0;
        var inQuotes = false;
        for (var i = 0; i < strLine.Length; i++)
        {
            inQuotes ^= strLine[i] == '"';
            if (strLine[i] == ',' && !inQuotes)
            {
                fields.Add(Unquote(strLine[start..i]));
                start = i + 1;
            }
        }

        fields.Add(Unquote(strLine[start..]));
        return [.. fields];
    }

    /// <summary>A value as a field of a line: quoted when it holds a comma.</summary>
    public static string csvHandlerStr(string str) => str.Contains(',') ? $"\"{str.Replace("\"", "\"\"")}\"" : str;

    private static string Unquote(string field) => field.Replace("\"\"", "\"") switch
    {
        "\"" => throw new FormatException("A field is nothing but a double quote."),
        ['"', .. var inner, '"'] => inner,
        var plain => plain,
    };

    private static async Task<T> Load<T>(string filePath, Func<string[], T> parse)
    {
        try
        {
            return parse(await FileLoader.LoadFileLinesAsync(filePath));
        }
        catch (Exception failure)
        {
            Log.Info("表格元素填写有错误：" + filePath);
            Log.Exception(failure);
            throw;
        }
    }

    private static Dictionary<string, Dictionary<string, string>> KeyedForm(string[] lines)
    {
        var table = new Dictionary<string, Dictionary<string, string>>();
        if (lines.Length <= HeaderLines)
        {
            return table;
        }

        var header = CSVstrToAry(lines[0]) ?? [];
        foreach (var cells in lines.Skip(HeaderLines).Select(CSVstrToAry).OfType<string[]>())
        {
            if (cells.Length > header.Length)
            {
                throw new FormatException($"Row {cells[0]} has {cells.Length} cells under {header.Length} columns.");
            }

            var row = table[cells[0]] = [];
            for (var column = 0; column < cells.Length; column++)
            {
                row[header[column]] = cells[column];
            }
        }

        return table;
    }
}

namespace Torvane.Tests.ContentTests;

/// <summary>A cell of a shipped table, with the place that a failure names.</summary>
internal sealed record TableCell(string File, string Row, string Column, string Text)
{
    private const string Folder = "tables/";

    /// <summary>The address of every keyed and list-form table.</summary>
    public static IEnumerable<string> ShippedFiles =>
        AssetFiles.All.Where(file => file.StartsWith(Folder + "DataInfo/") || file.StartsWith(Folder + "OtherData/"))
            .Select(file => file[Folder.Length..]);

    /// <summary>The cells of all those tables, below their first line.</summary>
    public static List<TableCell> Shipped() => [.. ShippedFiles.SelectMany(Of)];

    public IEnumerable<string> Faults(Func<string, IEnumerable<string?>> check) =>
        Text == "" ? [] : check(Text).OfType<string>().Select(fault => $"{File}, row {Row}, column {Column}: {fault}");

    private static IEnumerable<TableCell> Of(string file)
    {
        var lines = Resources.Require<TextAsset>(file).Text.Split("\r\n").Select(CsvLoader.CSVstrToAry).OfType<string[]>().ToList();
        return lines.Skip(1)
            .Where(cells => int.TryParse(cells[0], out _))
            .SelectMany(cells => cells.Zip(lines[0], (text, column) => new TableCell(file, cells[0], column, text)));
    }
}

namespace Torvane.Tests.ContentTests;

/// <summary>What each value of a column must satisfy. The check answers what is wrong with a value, or null.</summary>
internal sealed record CellRule(TableColumn Column, Func<string, string?> Check)
{
    public IEnumerable<string> Faults(IEnumerable<TableCell> shipped)
    {
        var cells = shipped.Where(cell => cell.File == Column.File && cell.Column == Column.Name).ToList();
        return cells.Count == 0
            ? [$"{Column.File} has no cells in column {Column.Name}"]
            : cells.SelectMany(cell => cell.Faults(text => Column.Values(text).Select(Check)));
    }
}

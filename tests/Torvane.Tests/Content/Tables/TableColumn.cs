namespace Torvane.Tests.ContentTests;

/// <summary>A column of a shipped table, keyed or list-form, from which a <see cref="CellRule"/> is made. Empty cells pass.</summary>
internal sealed record TableColumn(string File, string Name)
{
    /// <summary>The values that a cell holds.</summary>
    public Func<string, IEnumerable<string>> Values { get; private init; } = cell => [cell];

    public static string? MissingRow<TRow>(int id)
        where TRow : class => Tables.Find<TRow>(id) is null ? $"{typeof(TRow).Name} has no row {id}" : null;

    public static string? MissingAsset<TAsset>(string address)
        where TAsset : class => Resources.Load<TAsset>(address) is null ? $"there is no {typeof(TAsset).Name} at '{address}'" : null;

    public TableColumn Split(char separator) => this with { Values = cell => cell.Split(separator) };

    /// <summary>The first value of each entry of a weighted list.</summary>
    public TableColumn Keys(char betweenEntries, char betweenValues) =>
        this with { Values = cell => cell.Split(betweenEntries).Select(entry => entry.Split(betweenValues)[0]) };

    public CellRule NamesRow<TRow>()
        where TRow : class => new(this, value => int.TryParse(value, out var id) ? MissingRow<TRow>(id) : $"'{value}' is no id");

    public CellRule NamesOneOf<TRow>(Func<TRow, object?> field) =>
        new(this, value => Tables.All<TRow>().Values.Any(row => field(row)?.ToString() == value)
            ? null
            : $"no {typeof(TRow).Name} row has '{value}'");

    /// <summary>A picture, template, rig or tree, at the address that the format makes of the value.</summary>
    public CellRule NamesAsset<TAsset>(string format = "{0}")
        where TAsset : class => new(this, value => MissingAsset<TAsset>(string.Format(format, value)));

    public CellRule NamesConstant(string format = "{0}") =>
        new(this, value => Tables.FindConstant(string.Format(format, value)) is null ? $"no constant goes with '{value}'" : null);
}

namespace Torvane;

/// <summary>The short way to the rows and constants of the keyed tables, once the loading screen has loaded them.</summary>
public static class Tables
{
    /// <summary>The rows by id, in file order. The map is shared: do not change it.</summary>
    public static Dictionary<int, T> All<T>() => CsvDataCached.Instance?.GetCsvFileDatas<T>() ?? [];

    /// <summary>A row that may be absent, such as the level after the current one.</summary>
    public static T? Find<T>(int id)
        where T : class => All<T>().GetValueOrDefault(id);

    /// <summary>A row that has to be there.</summary>
    public static T Row<T>(int id)
        where T : class => Find<T>(id) ?? throw new KeyNotFoundException($"{KeyedTables.AddressOf(typeof(T))} has no row {id}.");

    /// <summary>The value of the first <see cref="otherInfo"/> row of that name, or null.</summary>
    public static string? FindConstant(string name) => All<otherInfo>().Values.FirstOrDefault(row => row.linkStr == name)?.linkString;

    /// <summary>A constant that has to be there.</summary>
    public static string Constant(string name) =>
        FindConstant(name) ?? throw new KeyNotFoundException($"{KeyedTables.AddressOf(typeof(otherInfo))} has no constant \"{name}\".");

    public static int Int(string name) => int.Parse(Constant(name));

    public static float Float(string name) => float.Parse(Constant(name));

    /// <summary>A constant made of integers joined by "_".</summary>
    public static int[] Ints(string name) => Tools.transArr(Constant(name), '_') ?? [];
}

/*
 * Turns comma-separated text into records and back. CreateTable splits the text, ReadRecord builds
 * each record, and AddDataObject, which the indexer's setter also uses, admits it only if its key,
 * signature and uniqueness pass. The ordered dictionary keeps records in the order they were
 * added, and GetContent writes them in that order. Refusals by AddDataObject and DeleteDataObject
 * are logged without an exception, so the caller gets no sign of them.
 */
using System.Collections;

namespace Torvane.GameFrameWork;

/// <summary>An editable table of text records, keyed by their first field. It knows no quoting, and logs what it refuses.</summary>
public class CSVTable(string tableName, string[] headers) : IEnumerable<CSVDataObject>
{
    /// <summary>The names, then a line of descriptions that is not read.</summary>
    private const int HeaderLines = 2;

    private readonly string name = tableName;
    private readonly List<string> atrributeKeys = [.. headers];
    private readonly OrderedDictionary<string, CSVDataObject> dataObjDic = [];

    public string Name => name;

    public List<string> AtrributeKeys => atrributeKeys;

    public int dataCount => dataObjDic.Count;

    public CSVDataObject? this[string key]
    {
        get => GetDataObject(key);
        // Assigning adds and never replaces: a key that is already present is refused with a log
        // entry, and null throws.
        set => AddDataObject(key, value ?? throw new ArgumentNullException(nameof(value)));
    }

    public static CSVTable? CreateTable(string tableName, string tableContent)
    {
        // With every '\r' gone, Windows and Unix line ends split alike. A names line without a
        // line break gives one line, fewer than HeaderLines, and so null.
        string[] lines = tableContent.Replace("\r", "").Split('\n');
        if (lines.Length < HeaderLines)
        {
            Log.Error("The csv file is not csv table format.");
            return null;
        }

        string[] headers = lines[0].Split(',');
        var table = new CSVTable(tableName, headers);
        foreach (string line in lines.Skip(HeaderLines))
        {
            var record = ReadRecord(line, headers);
            table.AddDataObject(record.ID, record);
        }

        return table;
    }

    public CSVDataObject? GetDataObject(string key)
    {
        if (!dataObjDic.TryGetValue(key, out var record))
        {
            Log.Error("The table not include data of this key.");
        }

        return record;
    }

    public void AddDataObject(string key, CSVDataObject record)
    {
        if (key != record.ID)
        {
            Log.Error("所设对象的主键值与给定主键值不同！设置失败！");
        }
        else if (record.GetFormat() != GetFormat())
        {
            Log.Error("所设对象的的签名与表的签名不同！设置失败！");
        }
        else if (!dataObjDic.TryAdd(key, record))
        {
            Log.Error($"表中已经存在主键为 '{key}' 的对象！设置失败！");
        }
    }

    public void DeleteDataObject(string key)
    {
        if (!dataObjDic.Remove(key))
        {
            Log.Error("The table not include the key.");
        }
    }

    public void DeleteAllDataObject() => dataObjDic.Clear();

    public string GetFormat() => Signature(atrributeKeys);

    /// <summary>The text of the table's file. The names are repeated as the description line, so that it reads back whole.</summary>
    public string GetContent()
    {
        if (dataObjDic.Count == 0)
        {
            Log.Warning("The table is empty, fuction named 'GetContent()' will just retrun key's list.");
        }

        // A record enumerates only its further columns, so its ID is put back in front. Headers
        // id,name and one record 1,Ann give three lines: id,name twice, then 1,Ann.
        var records = dataObjDic.Values.Select(record => Line(record.Select(pair => pair.Value).Prepend(record.ID)));
        return string.Join('\n', Enumerable.Repeat(Line(atrributeKeys), HeaderLines).Concat(records));

        static string Line(IEnumerable<string> fields) => string.Join(',', fields.Select(field => field.TrimStart()));
    }

    public IEnumerator<CSVDataObject> GetEnumerator()
    {
        if (dataObjDic.Count == 0)
        {
            Log.Warning("The table is empty.");
        }

        return dataObjDic.Values.GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Concat(dataObjDic.Values.Select(record => $"{record}\n"));

    /// <summary>
    /// A dash follows each name, so id and name give "id-name-"; order, case and spaces all count
    /// when two signatures are compared.
    /// </summary>
    internal static string Signature(IEnumerable<string> headers) => string.Concat(headers.Select(header => header + "-"));

    private static CSVDataObject ReadRecord(string line, string[] headers)
    {
        string[] fields = line.Split(',', StringSplitOptions.TrimEntries);
        // Fewer fields than headers pass, and the record then has values for the first columns
        // only.
        if (fields.Length > headers.Length)
        {
            throw new FormatException($"The line \"{line}\" has more fields than the header.");
        }

        var values = new OrderedDictionary<string, string>();
        // Field 0 is the main key, so values start at 1. Names are trimmed for lookup, while the
        // record gets the headers as written, so that its signature equals the table's. A repeated
        // name makes Add throw.
        for (int i = 1; i < fields.Length; i++)
        {
            values.Add(headers[i].Trim(), fields[i]);
        }

        return new CSVDataObject(fields[0], values, headers);
    }
}

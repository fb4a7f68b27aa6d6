using System.Collections;

namespace Torvane.GameFrameWork;

/// <summary>One record of a <see cref="CSVTable"/>: a main key and a text for each further column.</summary>
public class CSVDataObject(string major, OrderedDictionary<string, string>? values, string[] headers)
    : IEnumerable<KeyValuePair<string, string>>
{
    private readonly string major_ = major;
    private readonly OrderedDictionary<string, string> atrributesDic = values ?? [];
    private readonly string[] allKeys = headers;

    public string ID => major_;

    /// <summary>The table's header names, that of the main key included.</summary>
    public string[] AllKeys => allKeys;

    public string this[string key]
    {
        get => GetValue(key);
        set => SetKey(key, value);
    }

    public string GetValue(string key)
    {
        if (atrributesDic.TryGetValue(key, out var value))
        {
            return value;
        }

        Log.Error("The data not include value of this key.");
        return "";
    }

    /// <summary>Replaces a value; a record never gains a column.</summary>
    public void SetKey(string key, string value)
    {
        if (atrributesDic.ContainsKey(key))
        {
            atrributesDic[key] = value;
        }
        else
        {
            Log.Error("The data not include the key.");
        }
    }

    public int getIntForKey(string key) => int.Parse(GetValue(key));

    public float getFloatForKey(string key) => float.Parse(GetValue(key));

    public bool getBoolForKey(string key) => bool.Parse(GetValue(key));

    /// <summary>The signature, which has to equal a table's for the record to join it.</summary>
    public string GetFormat() => CSVTable.Signature(allKeys);

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => atrributesDic.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Concat(atrributesDic.Select(pair => $"{pair.Key}:{pair.Value}"));
}

namespace Torvane;

/// <summary>A loose tree over JSON-like text: it cuts at ":" and "," and keeps the values raw, stray spaces and braces included.</summary>
public class jsonValue
{
    public readonly Dictionary<string, string> m_value = [];

    /// <summary>The values that were bracketed lists.</summary>
    public readonly Dictionary<string, jsonValue> m_dicJson = [];

    /// <summary>The children, when the text holds two or more brace groups.</summary>
    public readonly List<jsonValue> m_listjson = [];

    public void Resolve(string text)
    {
        if (CommonFunction.StringApBrackets(text) is { Count: >= 2 } groups)
        {
            m_listjson.AddRange(groups.Select(CommonFunction.ResolveJson));
            return;
        }

        var isList = new Dictionary<string, bool>();
        foreach (var (key, value) in CommonFunction.JsonStringToDictionaryAll(text, isList))
        {
            if (!isList[key])
            {
                m_value[key] = value;
            }
            else if (CommonFunction.FindMidRight(value) is > 1 and var close)
            {
                m_dicJson[key] = CommonFunction.ResolveJson(value[..close]);
            }
        }
    }
}

namespace Torvane;

/// <summary>A list of event arguments with a text that describes their types.</summary>
public class MyEventParam(List<object> body, string valueType)
{
    private readonly string _valueType = valueType;
    private readonly List<object> _body = body;

    public List<object> getBody() => _body;

    public string getValueTypeString() => _valueType;
}

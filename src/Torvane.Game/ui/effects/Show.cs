namespace Torvane;

/// <summary>A group of objects that are shown together.</summary>
public class Show
{
    public List<Node> m_Items = [];
}

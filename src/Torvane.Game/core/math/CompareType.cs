namespace Torvane;

/// <summary>A comparison, as tables and behaviour trees name it.</summary>
public enum CompareType
{
    Greater,
    Less,
    Equal,
    GreaterEqual,
    LessEqual,
    NotEqual,
}

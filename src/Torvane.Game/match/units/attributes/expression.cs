namespace Torvane;

/// <summary>How a filter compares a value.</summary>
public enum expression
{
    big,
    equal,
    small,
    equalAndSmall,
    equalAndBig,
    max,
    min,
}

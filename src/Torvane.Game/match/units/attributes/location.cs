namespace Torvane;

/// <summary>The lane of a map unit.</summary>
public enum location
{
    none,
    upper,
    mid,
    wild,
    lower,
    auxiliary,
}

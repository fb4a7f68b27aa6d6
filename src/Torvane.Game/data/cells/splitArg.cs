namespace Torvane;

/// <summary>An id and its weight.</summary>
public struct splitArg
{
    public int id;
    public int pro;
}

namespace Torvane;

/// <summary>One item of a looping list: the screen's record, and extra data that some cells need.</summary>
public class cellDataArgs
{
    public object? data;
    public object? initData;
}

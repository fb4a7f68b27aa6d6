namespace Torvane;

/// <summary>What one page hands to the next.</summary>
public class toOtherPageArgs
{
    public string? currEvent;
    public object? sendData;
}

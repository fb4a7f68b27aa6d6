namespace Torvane.GameFrameWork;

/// <summary>The names of the messages sent through the named message bus.</summary>
public static class EventConfig
{
}

namespace Torvane.Engine;

/// <summary>Where a host publishes the object whose methods the game may call by name. The desktop publishes none.</summary>
public static class HostPlayer
{
    public static object? currentActivity;
}

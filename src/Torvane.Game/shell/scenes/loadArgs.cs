namespace Torvane.UI;

/// <summary>The only argument of a start panel: the scene that was asked for, and the caller's data.</summary>
public class loadArgs
{
    public string sceneName = "";
    public object? data;
}

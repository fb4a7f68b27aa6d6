namespace Torvane.Engine;

/// <summary>The root of an interface. At the root of a scene it covers the screen, and below it one unit is one screen pixel.</summary>
public sealed class Canvas : ScreenLayer
{
    public static Node Create(string name, int sortingOrder = 0)
    {
        var node = new Node(name) { Size = Screen.Size, LocalScale = new Vector3(1 / Screen.PixelsPerUnit) };
        node.Add(new Canvas { SortingOrder = sortingOrder });
        return node;
    }
}

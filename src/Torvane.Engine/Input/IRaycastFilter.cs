namespace Torvane.Engine;

/// <summary>Lets the pointer through parts of its node and of that node's descendants.</summary>
public interface IRaycastFilter
{
    bool Catches(Vector2 screenPoint);
}

namespace Torvane;

/// <summary>An item of a list or strip, which draws itself when it is told its index.</summary>
public class ItemBase : Component
{
    public virtual void SetIndex(int index)
    {
    }
}

namespace Torvane;

/// <summary>Makes the guide's mask catch every touch, except those inside the touch rectangle.</summary>
public sealed class maskClickRect : Component, IRaycastFilter
{
    public Node clickRect = null!;

    public bool Catches(Vector2 screenPoint) => !clickRect.ActiveSelf || !clickRect.ContainsScreenPoint(screenPoint);
}

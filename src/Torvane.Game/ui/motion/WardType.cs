namespace Torvane;

/// <summary>A direction on the screen.</summary>
public enum WardType
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}

/// <summary>Each direction with the number of its opposite <see cref="WardType"/>.</summary>
public enum WardTypeOpposite
{
    Up = 1,
    Down = 0,
    Left = 3,
    Right = 2,
}

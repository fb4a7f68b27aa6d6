namespace Torvane.Engine;

/// <summary>An upright box with rounded corners, in world space. Points, circles and boxes are all of this one form.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 HalfSize, float Radius)
{
    public bool Overlaps(in Shape other)
    {
        var gap = Vector2.Max(Vector2.Abs(Centre - other.Centre) - HalfSize - other.HalfSize, Vector2.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }
}

namespace Torvane.Engine;

/// <summary>An upright rectangle. (X, Y) is its bottom-left corner: y points up everywhere in the engine.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>The rectangle grown by <paramref name="margin"/> on every side.</summary>
    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    /// <summary>The upright bounds of the transformed rectangle.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var extent = new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height));
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}

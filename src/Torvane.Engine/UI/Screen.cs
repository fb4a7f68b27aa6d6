namespace Torvane.Engine;

/// <summary>
/// The screen as the game sees it, whatever the window's size: origin at the bottom left, the world's origin in its middle.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(0, 0, Width, Height);

    public static Matrix3x2 WorldToScreen => new(PixelsPerUnit, 0, 0, PixelsPerUnit, Width / 2f, Height / 2f);

    public static Vector3 ToWorld(Vector2 point) => ((point - (Size / 2)) / PixelsPerUnit).WithZ();

    public static Vector2 FromWorld(Vector3 point) => Vector2.Transform(point.XY(), WorldToScreen);
}

namespace Torvane.Engine;

/// <summary>What a free shape of a <see cref="Painter"/> draws: its kind, its rectangles, a width or a radius, and its space.</summary>
internal readonly record struct ShapeKey(int Kind, Rect First, Rect Second, float Size, Matrix3x2 Matrix);

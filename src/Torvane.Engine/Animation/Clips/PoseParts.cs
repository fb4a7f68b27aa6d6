namespace Torvane.Engine;

/// <summary>The numbers and colours of a <see cref="Pose"/> that a channel can drive.</summary>
[Flags]
internal enum PoseParts
{
    None = 0,
    X = 1,
    Y = 2,
    ScaleX = 4,
    ScaleY = 8,
    Angle = 16,
    Alpha = 32,
    Tint = 64,
    Offset = X | Y,
    Scale = ScaleX | ScaleY,
}

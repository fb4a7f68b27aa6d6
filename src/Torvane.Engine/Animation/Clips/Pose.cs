namespace Torvane.Engine;

/// <summary>What a clip does to one bone or node at one moment.</summary>
internal struct Pose
{
    public static readonly Pose Rest = new() { Scale = Vector2.One, Alpha = 1, Tint = Color.White };

    public Vector2 Offset;
    public Vector2 Scale;
    public float Angle;
    public float Alpha;
    public Color Tint;

    /// <summary>Null where the clip does not say.</summary>
    public bool? Visible;

    /// <summary>The address of the picture swapped in, if any.</summary>
    public string? Picture;

    public static Matrix3x2 Matrix(Vector2 position, Vector2 scale, float degrees) =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(position);
}

namespace Torvane.Engine;

/// <summary>A joint of a <see cref="Rig"/> at rest, with the picture or lettering that it carries.</summary>
internal sealed record Bone(string Name, string? Parent, Vector2 Position, float Angle, bool IsHidden)
{
    public Vector2 Scale { get; init; } = Vector2.One;

    public string? Picture { get; init; }

    /// <summary>The picture's size; a zero side follows from the picture.</summary>
    public Vector2 Size { get; init; }

    public Vector2 Pivot { get; init; } = new(0.5f);

    public Color Tint { get; init; } = Color.White;

    /// <summary>What it shows in place of a picture with an address. Lettering is only laid out when it is first drawn.</summary>
    public Lazy<Sprite>? Made { get; init; }
}

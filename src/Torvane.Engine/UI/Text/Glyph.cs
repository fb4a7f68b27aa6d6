namespace Torvane.Engine;

/// <summary>One character or inline picture. A null colour is the text's own.</summary>
internal readonly record struct Glyph(int Character, float Scale, Color? Color, Sprite? Picture)
{
    public float Advance(float size) => Picture is null ? Fonts.Advance(Character, size * Scale) : size * Scale * TextSprite.PictureSize;
}

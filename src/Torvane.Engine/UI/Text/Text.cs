using System.Diagnostics.CodeAnalysis;

namespace Torvane.Engine;

/// <summary>
/// A label, with the tags of <see cref="RichText"/>. When it does not fit its rectangle it shrinks, down to a readable size.
/// </summary>
public class Text : Graphic
{
    public const float SmallestReadable = 28;

    private (string Value, TextStyle Style, Vector2 Room, bool Wraps) laidOutFor;
    private TextSprite? laidOut;

    [AllowNull]
    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>Whether lines break at the rectangle's width, as well as at line breaks.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Off for what the player has typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>Where a numbered picture, such as &lt;sprite=0&gt;, is looked up.</summary>
    public string PictureFolder { get; set; } = RichText.UsualPictureFolder;

    public float LineHeight { get; set => Change(ref field, value); } = 1.3f;

    /// <summary>Where the text lies in its rectangle: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public Color Outline { get; set; } = Color.Clear;

    public TextGradient? Gradient { get; set; }

    /// <summary>The size that the text needs unshrunk; a wrapping text takes its rectangle's width as given.</summary>
    public Vector2 PreferredSize => SizeAt(FontSize);

    /// <summary>The size that it needs when shrunk as far as it goes.</summary>
    public Vector2 MinimumSize => SizeAt(MathF.Min(FontSize, SmallestReadable));

    /// <summary>Whether it spills out of its rectangle even at the smallest size.</summary>
    public bool Overflows => !Fits(LayOut(Node.Size), Node.Size);

    /// <summary>The part of the screen that its lines take up.</summary>
    public Rect ScreenBounds => Place(LayOut(Node.Size), Node.Rect).Transform(Node.WorldMatrix * Screen.WorldToScreen);

    private TextStyle Style =>
        new(FontSize, Color.WithAlpha(1)) { Outline = Outline, Gradient = Gradient, Align = Alignment.X, LineHeight = LineHeight };

    /// <summary>How wide the first characters of a single line are drawn, after any shrinking.</summary>
    internal float WidthOfFirst(int length) =>
        TextSprite.Create(Value[..length], Style with { Size = LayOut(Node.Size).FontSize }, readTags: ReadsTags).Size.X;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Value.Length > 0)
        {
            var sprite = LayOut(rect.Size);
            painter.Draw(sprite, Place(sprite, rect), Color.White.WithAlpha(Alpha));
        }
    }

    private Rect Place(TextSprite sprite, Rect rect) => new(rect.Min + ((rect.Size - sprite.Size) * Alignment), sprite.Size);

    private Vector2 SizeAt(float fontSize) => TextSprite.Create(
        Value,
        RichText.Parse(Value, FontSize, ReadsTags, PictureFolder),
        Style with { Size = fontSize },
        Wraps ? Node.Rect.Width : float.PositiveInfinity).Size;

    // The spacing above and below the lines may hang out of the rectangle.
    private bool Fits(TextSprite sprite, Vector2 room) =>
        sprite.Size.X <= room.X + 1 && sprite.Size.Y - (FontSize * (LineHeight - 1)) <= room.Y + 1;

    private TextSprite LayOut(Vector2 room)
    {
        var wanted = (Value, Style, room, Wraps);
        if (laidOut is not null && laidOutFor == wanted)
        {
            return laidOut;
        }

        laidOutFor = wanted;
        var glyphs = RichText.Parse(Value, FontSize, ReadsTags, PictureFolder);
        for (var size = FontSize; ; size = MathF.Max(size - 2, SmallestReadable))
        {
            laidOut = TextSprite.Create(Value, glyphs, Style with { Size = size }, Wraps ? room.X : float.PositiveInfinity);
            if (size <= SmallestReadable || Fits(laidOut, room))
            {
                return laidOut;
            }
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Node?.Arranger?.Invalidate();
        }
    }
}

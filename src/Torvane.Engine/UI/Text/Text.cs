using System.Diagnostics.CodeAnalysis;

namespace Torvane.Engine;

/// <summary>
/// A label, with the tags of <see cref="RichText"/>. When it does not fit its rectangle it shrinks, down to a readable size, and
/// then it may end early with an ellipsis.
/// </summary>
public class Text : Graphic
{
    public const float SmallestReadable = 28;

    private const char EllipsisMark = '…';

    private (string Value, TextStyle Style, Vector2 Room, bool Wraps, bool Ellipsis) laidOutFor;
    private TextSprite? laidOut;

    [AllowNull]
    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>Whether lines break at the rectangle's width, as well as at line breaks.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Whether a text that does not fit even at the smallest size ends, with an ellipsis, where it still fits.</summary>
    public bool Ellipsis { get; set => Change(ref field, value); }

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

    /// <summary>What its lines read, as they are drawn: after any shrinking, and any shortening.</summary>
    public IEnumerable<string> Lines => LayOut(Node.Size).Lines;

    /// <summary>
    /// How large the text looks on the canvas, as the size of Chinese text whose characters stand as tall: the size that it is laid
    /// out at after any shrinking, times every scale above it, and, for a text of digits and Latin letters only, times the height of
    /// those beside Chinese characters. This is what must reach <see cref="SmallestReadable"/>.
    /// </summary>
    public float SeenSize
    {
        get
        {
            var toCanvas = Node.WorldMatrix * Screen.WorldToScreen;
            var scale = new Vector2(toCanvas.M21, toCanvas.M22).Length();
            return LayOut(Node.Size).FontSize * scale * (Value.Any(IsChinese) ? 1 : Fonts.LatinHeight);
        }
    }

    private static bool IsChinese(char character) => character is >= '\u2e80' and <= '\u9fff' or >= '\uf900' and <= '\ufaff';

    /// <summary>The size that the text is set in, after any shrinking to fit its room.</summary>
    public float LaidOutSize => LayOut(Node.Size).FontSize;

    /// <summary>The part of the screen that its lines take up.</summary>
    public Rect ScreenBounds => Place(LayOut(Node.Size), Node.Rect).Transform(Node.WorldMatrix * Screen.WorldToScreen);

    private TextStyle Style =>
        new(FontSize, Color.WithAlpha(1)) { Outline = Outline, Gradient = Gradient, Align = Alignment.X, LineHeight = LineHeight };

    /// <summary>How wide the first characters of a single line are drawn, after any shrinking.</summary>
    internal float WidthOfFirst(int length) =>
        TextSprite.Create(Value[..length], Style with { Size = LayOut(Node.Size).FontSize }, readTags: ReadsTags).Size.X;

    /// <summary>Its picture is its own, and is never drawn again.</summary>
    protected override void OnDestroyed() => Forget();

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
        var wanted = (Value, Style, room, Wraps, Ellipsis);
        if (laidOut is not null && laidOutFor == wanted)
        {
            return laidOut;
        }

        laidOutFor = wanted;
        Forget();
        var glyphs = RichText.Parse(Value, FontSize, ReadsTags, PictureFolder);
        var wrapWidth = Wraps ? room.X : float.PositiveInfinity;
        for (var size = FontSize; ; size = MathF.Max(size - 2, SmallestReadable))
        {
            var style = Style with { Size = size };
            laidOut = TextSprite.Create(Value, glyphs, style, wrapWidth);
            if (Fits(laidOut, room))
            {
                return laidOut;
            }

            if (size <= SmallestReadable)
            {
                return laidOut = Ellipsis ? Shortened(glyphs, style, wrapWidth, room) ?? laidOut : laidOut;
            }
        }
    }

    /// <summary>The most of the text that fits with an ellipsis after it, or none when not even the ellipsis does.</summary>
    private TextSprite? Shortened(List<Glyph> glyphs, TextStyle style, float wrapWidth, Vector2 room)
    {
        TextSprite? longest = null;
        for (var (low, high) = (0, glyphs.Count - 1); low <= high;)
        {
            var kept = (low + high) / 2;
            var sprite = WithEllipsis(glyphs, kept, style, wrapWidth);
            if (Fits(sprite, room))
            {
                (longest, low) = (sprite, kept + 1);
            }
            else
            {
                high = kept - 1;
            }
        }

        return longest;
    }

    private TextSprite WithEllipsis(List<Glyph> glyphs, int kept, TextStyle style, float wrapWidth)
    {
        while (kept > 0 && glyphs[kept - 1].Character == ' ')
        {
            kept--;
        }

        var last = kept > 0 ? glyphs[kept - 1] : new Glyph(EllipsisMark, 1, null, null);
        return TextSprite.Create(Value, [.. glyphs[..kept], new Glyph(EllipsisMark, last.Scale, last.Color, null)], style, wrapWidth);
    }

    private void Forget()
    {
        if (laidOut is not null)
        {
            RasterCache.Forget(laidOut);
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

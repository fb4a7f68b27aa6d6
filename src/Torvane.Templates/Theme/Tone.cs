namespace Torvane.Templates;

/// <summary>A top-to-bottom gradient, and the shapes that the theme makes of it.</summary>
public sealed class Tone
{
    private const float OutlineWidth = 5;

    private Tone(int top, int bottom, float gloss = 0.28f)
    {
        (Top, Bottom) = (Color.Hex(top), Color.Hex(bottom));
        var outlined = new BoxStyle(Top, Bottom, Radius: 28) { Outline = Palette.Ink, OutlineWidth = OutlineWidth };
        Button = new BoxSprite(outlined with { Gloss = gloss, Lip = 10 });
        Plate = new BoxSprite(outlined with { Radius = 22 });
        Pill = new BoxSprite(outlined with { Radius = Frames.Round, OutlineWidth = 4 });
        Banner = new BoxSprite(outlined with { Slant = new Vector2(40) });
        Fill = new BoxSprite(new BoxStyle(Top, Bottom, Frames.Round));
        DeepFill = new BoxSprite(new BoxStyle(Bottom, Color.Lerp(Bottom, Palette.Ink, 0.4f), Frames.Round));
        Lettering = new TextGradient(Top, Bottom);
    }

    /// <summary>The one main action of a screen.</summary>
    public static Tone Gold { get; } = new(0xffe27a, 0xf59a1f);

    /// <summary>Our side, titles and other actions.</summary>
    public static Tone Cyan { get; } = new(0x6ff0ff, 0x1c8fe8);

    /// <summary>Their side, closing and whatever cannot be undone.</summary>
    public static Tone Pink { get; } = new(0xff86bd, 0xd92a78);

    /// <summary>Gains, and what an advert gives.</summary>
    public static Tone Green { get; } = new(0x8af5b4, 0x22a861);

    public static Tone Purple { get; } = new(0xcf8bff, 0x6a2fd0);

    public static Tone Orange { get; } = new(0xffc266, 0xd9581e);

    public static Tone Blue { get; } = new(0x6cc4ff, 0x2458d6);

    /// <summary>Quiet buttons and tabs at rest.</summary>
    public static Tone Navy { get; } = new(0x3a4796, 0x1f275f, gloss: 0.16f);

    public static Tone Grey { get; } = new(0xaab0cc, 0x666c8f);

    public Color Top { get; }

    public Color Bottom { get; }

    /// <summary>Glossy and raised: only for what can be pressed.</summary>
    public Sprite Button { get; }

    /// <summary>Flat, with rounded corners.</summary>
    public Sprite Plate { get; }

    /// <summary>Flat, with round ends; a disc when square.</summary>
    public Sprite Pill { get; }

    public Sprite Banner { get; }

    /// <summary>The filling of a bar.</summary>
    public Sprite Fill { get; }

    /// <summary>The filling of a bar that is written on.</summary>
    public Sprite DeepFill { get; }

    public TextGradient Lettering { get; }

    /// <summary>The tone of a rarity, from 1 (the rarest) to 4.</summary>
    public static Tone OfRarity(int rarity) => rarity switch { 1 => Orange, 2 => Purple, 3 => Blue, _ => Green };
}

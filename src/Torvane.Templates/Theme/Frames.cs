namespace Torvane.Templates;

/// <summary>The navy surfaces that content lies on, from the back to the front. Each fits any size.</summary>
public static class Frames
{
    /// <summary>A radius that makes round ends at any size.</summary>
    public const float Round = 9999;

    public static readonly Sprite Night = new BoxSprite(new BoxStyle(Color.Hex(0x1b1f55), Color.Hex(0x0b0e2a), 0));

    /// <summary>A page or a dialog.</summary>
    public static readonly Sprite Sheet = Outlined(Palette.Navy, Color.Hex(0x1a2152), 40, Palette.BrightLine, 6);

    /// <summary>A sunken area, such as behind a list or a picture.</summary>
    public static readonly Sprite Well = Outlined(Color.Hex(0x11153c), Color.Hex(0x171c4d), 28, Palette.Ink.WithAlpha(0.6f), 3);

    /// <summary>A row or a card.</summary>
    public static readonly Sprite Card = Outlined(Color.Hex(0x3d4aa0), Color.Hex(0x2b357c), 26, Palette.Ink, 5);

    /// <summary>The card that is chosen, or the player's own.</summary>
    public static readonly Sprite LitCard = Outlined(Color.Hex(0x4d5cc0), Color.Hex(0x323e93), 26, Palette.Gold, 6);

    /// <summary>Laid over a card to mark it as chosen.</summary>
    public static readonly Sprite Highlight = Outlined(Color.Clear, Color.Clear, 26, Palette.Gold, 8);

    /// <summary>A dark strip for lettering on a picture, or a veil over what is locked.</summary>
    public static readonly Sprite Shade = new BoxSprite(new BoxStyle(Palette.Ink.WithAlpha(0.82f), Palette.Ink.WithAlpha(0.82f), 20));

    /// <summary>Behind an amount or a typed text.</summary>
    public static readonly Sprite Capsule = Outlined(Palette.Night, Palette.Night, Round, Palette.Line, 3);

    /// <summary>Behind a small figure on a picture.</summary>
    public static readonly Sprite Tag = Outlined(Palette.Night, Palette.Ink, 14, Palette.BrightLine, 3);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Sprite Track = Outlined(Palette.Ink, Palette.Ink, Round, Palette.Line, 3);

    /// <summary>A light speech bubble, for <see cref="Ui.Inked"/> text.</summary>
    public static readonly Sprite Bubble = Outlined(Palette.White, Color.Hex(0xdde3ff), 32, Palette.Ink, 5);

    /// <summary>Behind the lock of a locked button.</summary>
    public static readonly Sprite LockTag = Outlined(Palette.Night, Palette.Ink, Round, Palette.Gold, 4);

    public static readonly Sprite Dot = Outlined(Palette.Red, Palette.Red, Round, Palette.White, 4);

    /// <summary>Plain white with round ends, to be tinted.</summary>
    public static readonly Sprite Blob = new BoxSprite(new BoxStyle(Palette.White, Palette.White, Round));

    private static BoxSprite Outlined(Color top, Color bottom, float radius, Color outline, float width) =>
        new(new BoxStyle(top, bottom, radius) { Outline = outline, OutlineWidth = width });
}

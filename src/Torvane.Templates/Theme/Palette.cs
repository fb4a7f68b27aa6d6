namespace Torvane.Templates;

/// <summary>The game's colours: night-arena navy, cyan for us, pink for them, gold for the main action.</summary>
public static class Palette
{
    /// <summary>Outlines and the deepest shadow.</summary>
    public static readonly Color Ink = Color.Hex(0x0a0d24);
    public static readonly Color Night = Color.Hex(0x151a45);
    public static readonly Color Navy = Color.Hex(0x2b377a);
    public static readonly Color Line = Color.Hex(0x4652a8);
    public static readonly Color BrightLine = Color.Hex(0x5f6de0);
    public static readonly Color White = Color.White;

    /// <summary>Secondary text.</summary>
    public static readonly Color Mist = Color.Hex(0xb9c2f5);
    public static readonly Color Gold = Color.Hex(0xffc53d);
    public static readonly Color Cyan = Color.Hex(0x3fdcff);
    public static readonly Color Pink = Color.Hex(0xff4f9a);
    public static readonly Color Green = Color.Hex(0x4be38a);
    public static readonly Color Purple = Color.Hex(0xc07bff);
    public static readonly Color Red = Color.Hex(0xff3b4e);
}

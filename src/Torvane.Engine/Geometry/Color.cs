/*
 * Holds a colour as four floats and converts it to and from bytes, hex numbers and text. Hex and
 * TryParse both end in Bytes, which divides by 255, while ToHex goes back through ToByte. Channels
 * are not limited on construction or in arithmetic; only ToByte clamps them.
 */
using System.Globalization;

namespace Torvane.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes((rgb >> 16) & 0xff, (rgb >> 8) & 0xff, rgb & 0xff).WithAlpha(alpha);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or one of the plain colour names.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = White;
        if (text.Length is 7 or 9 && text[0] == '#' && uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out var value))
        {
            // Eight digits carry alpha in the lowest byte, so "#FF000080" shifts down to 0xFF0000
            // and keeps 0x80, giving an alpha of 128/255, about 0.5.
            color = text.Length == 7 ? Hex((int)value) : Hex((int)(value >> 8), (value & 0xff) / 255f);
            return true;
        }

        // Some names give softer shades than the properties: "red" is 0xff5a6e, not Red.
        Color? named = text.ToLowerInvariant() switch
        {
            "white" => White,
            "black" => Black,
            "grey" or "gray" => Grey,
            "red" => Hex(0xff5a6e),
            "green" => Hex(0x4be38a),
            "blue" => Hex(0x4db5ff),
            "yellow" => Hex(0xffd84d),
            "orange" => Hex(0xffa23d),
            "purple" => Hex(0xc07bff),
            _ => null,
        };
        // On failure the result is white, so a caller that ignores the answer still gets a visible
        // colour.
        color = named ?? White;
        return named.HasValue;
    }

    /// <summary>
    /// Unlike MathEx.Lerp, t is not limited, so values outside 0 to 1 overshoot the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", as colour tags and SVG take it.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 gives 255, and NaN gives 0.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)MathF.Round(MathEx.Clamp01(channel) * 255);
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>The system's bold Chinese typeface, and the widths of its characters.</summary>
[ProcessCache]
public static class Fonts
{
    private const float MeasuringSize = 100;
    private const char Sample = '俱';

    private static readonly string[] Preferred = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly Lazy<SKTypeface?> Chinese = new(FindChinese);
    /// <summary>Read while texts are painted on workers, and written while others are laid out.</summary>
    private static readonly ConcurrentDictionary<int, float> Advances = [];

    public static bool HasChinese => Chinese.Value is not null;

    /// <summary>
    /// How tall digits and capitals stand beside Chinese characters of the same size, which fill their square: about four fifths.
    /// </summary>
    public static float LatinHeight => LatinToChinese.Value;

    private static readonly Lazy<float> LatinToChinese = new(() =>
    {
        using var font = Create(MeasuringSize);
        font.MeasureText("8", out var digit);
        font.MeasureText(Square.ToString(), out var character);
        return character.Height > 0 ? digit.Height / character.Height : 1;
    });

    /// <summary>A character that fills the square that Chinese characters are drawn in.</summary>
    private const char Square = '国';

    internal static SKFont Create(float size) =>
        new(Chinese.Value ?? SKTypeface.Default, size) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };

    internal static float Advance(int character, float size)
    {
        if (!Advances.TryGetValue(character, out var advance))
        {
            using var font = Create(MeasuringSize);
            Advances[character] = advance = font.MeasureText(char.ConvertFromUtf32(character)) / MeasuringSize;
        }

        return advance * size;
    }

    private static SKTypeface? FindChinese() =>
        Preferred.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null && Preferred.Contains(face.FamilyName))
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], Sample);
}

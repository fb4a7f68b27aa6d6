/*
 * Turns tagged text into the flat list of glyphs that is measured, broken into lines and painted.
 * One pattern finds the tags for both entry points: Strip deletes what it matches, while Parse
 * walks the matches in order and adds the characters between them. Open colours and sizes sit on
 * two stacks, so an inner tag hides the outer one until it closes.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Torvane.Engine;

/// <summary>
/// Reads the tags &lt;color=#RRGGBB&gt;, &lt;size=N&gt; and &lt;sprite=address&gt;. Bold and italic tags are accepted and change
/// nothing; anything else in angle brackets is plain text.
/// </summary>
public static partial class RichText
{
    internal const string UsualPictureFolder = "Sprite";

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>
    /// Scales are relative to the size given here: at 36, a size tag of 54 gives 1.5. Text passes
    /// its unshrunk size even when it lays out smaller, so tagged parts shrink in step: at 28, that
    /// run is set at 42.
    /// </summary>
    internal static List<Glyph> Parse(string text, float size, bool readTags, string pictureFolder = UsualPictureFolder)
    {
        var glyphs = new List<Glyph>(text.Length);
        var (colors, scales) = (new Stack<Color?>(), new Stack<float>());
        var position = 0;
        for (var tag = readTags ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AddPlain(text[position..tag.Index]);
            position = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value.Trim('"', '\'', ' ');
            switch (tag.Groups["name"].Value)
            {
                case "color":
                    // An unreadable value is still pushed, as null here and as 1 for a size, so
                    // that its closing tag pops this entry and not an outer one.
                    colors.Push(Color.TryParse(value, out var color) ? color : null);
                    break;
                case "size":
                    scales.Push(float.TryParse(value, CultureInfo.InvariantCulture, out var given) && given > 0 ? given / size : 1);
                    break;
                case "/color":
                    colors.TryPop(out _);
                    break;
                case "/size":
                    scales.TryPop(out _);
                    break;
                case "sprite" when (Resources.Load<Sprite>(value) ?? Resources.Load<Sprite>($"{pictureFolder}/{value}.png")) is { } picture:
                    glyphs.Add(new Glyph(0, scales.FirstOrDefault(1), null, picture));
                    break;
                case "sprite":
                    Log.Error($"There is no picture for the tag '{tag.Value}'.");
                    break;
            }
        }

        AddPlain(text[position..]);
        return glyphs;

        void AddPlain(string plain)
        {
            var (scale, color) = (scales.FirstOrDefault(1), colors.FirstOrDefault());
            foreach (var rune in plain.EnumerateRunes())
            {
                // A line feed stays because LineBreaker ends paragraphs at it; other control
                // characters, such as a carriage return, are dropped.
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                {
                    glyphs.Add(new Glyph(rune.Value, scale, color, null));
                }
            }
        }
    }

    [GeneratedRegex("<(?<name>color|size|sprite)(?: name)?=(?<value>[^<>]*)>|<(?<name>/color|/size|/?b|/?i)>")]
    private static partial Regex Tag();
}

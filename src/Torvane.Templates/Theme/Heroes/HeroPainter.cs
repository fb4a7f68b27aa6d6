using System.Xml.Linq;

namespace Torvane.Templates;

/// <summary>
/// Composes figures from the files under assets/art/Hero. Each top-level group of a layer file fills the slot that its id names,
/// and is coloured through the paints "hair", "skin", "cloth" (each also with "Shade" appended), "iris" and "trim".
/// </summary>
[ProcessCache]
internal static class HeroPainter
{
    private static readonly Color Ink = Color.Hex(0x0b0d24);
    private static readonly Color Flush = Color.Hex(0xb5483a);
    private static readonly Dictionary<string, ILookup<string?, string>> Layers = [];
    private static readonly Dictionary<string, Sprite> Painted = [];

    private static readonly Lazy<Dictionary<string, HeroLook>> Looks = new(() =>
        File.ReadLines(PathOf("looks.csv")).Skip(1).Where(line => line.Length > 0).Select(HeroLook.Parse).ToDictionary(look => look.Id));

    /// <summary>
    /// Null for an id that has no look. An id may end in <see cref="HeroMood.Mark"/> and a mood, the name of a face file that
    /// replaces the hero's own face, as "12~downcast" does.
    /// </summary>
    public static Sprite? Paint(HeroCut cut, string id)
    {
        if (!Painted.TryGetValue(cut.Address(id), out var sprite) && LookOf(id) is { } look)
        {
            Painted[cut.Address(id)] = sprite = Sprite.FromSvg(id, Compose(cut, look));
        }

        return sprite;
    }

    private static HeroLook? LookOf(string id) => id.Split(HeroMood.Mark) switch
    {
        [var hero] => Looks.Value.GetValueOrDefault(hero),
        [var hero, var mood] => Looks.Value.GetValueOrDefault(hero)?.WithFace(mood),
        _ => null,
    };

    private static string Compose(HeroCut cut, HeroLook look)
    {
        var (width, height) = (MathF.Round(cut.Area.Width * cut.Zoom), MathF.Round(cut.Area.Height * cut.Zoom));
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
              <defs>
                {Paints(look)}
                <clipPath id="round"><circle cx="{width / 2}" cy="{height / 2}" r="{width / 2}"/></clipPath>
              </defs>
              <g {(cut.IsRound ? "clip-path='url(#round)'" : "")}>
                <g transform="scale({cut.Zoom}) translate({-cut.Area.X} {-cut.Area.Y})"
                   stroke="{Ink.ToHex()}" stroke-width="4.5" stroke-linejoin="round" stroke-linecap="round">
                  {string.Concat(cut.Slots.Select(slot => Shapes(look, slot)))}
                </g>
              </g>
            </svg>
            """;
    }

    private static string Shapes(HeroLook look, string slot)
    {
        var shapes = string.Concat(look.Layers.SelectMany(layer => Layer(layer)[slot.TrimEnd(HeroCut.Paired)]));
        return slot.EndsWith(HeroCut.Paired) ? $"{shapes}<g transform='scale(-1 1)'>{shapes}</g>" : shapes;
    }

    private static ILookup<string?, string> Layer(string name)
    {
        if (!Layers.TryGetValue(name, out var slots))
        {
            var groups = XElement.Load(PathOf(name + ".svg")).Elements();
            Layers[name] = slots = groups.ToLookup(group => group.Attribute("id")?.Value, group => string.Concat(group.Elements()));
        }

        return slots;
    }

    private static string Paints(HeroLook look) => string.Concat(
        Gradient("hair", (-90, Lighter(look.Hair, 0.2f)), (40, Darker(look.Hair, 0.12f))),
        Gradient("cloth", (60, Lighter(look.Cloth, 0.12f)), (180, Darker(look.Cloth, 0.15f))),
        Gradient("iris", (2, Darker(look.Eyes, 0.5f)), (26, Lighter(look.Eyes, 0.25f))),
        Flat("hairShade", Darker(look.Hair, 0.28f)),
        Flat("clothShade", Darker(look.Cloth, 0.3f)),
        Flat("skin", look.Skin),
        Flat("skinShade", Color.Lerp(look.Skin, Flush, 0.28f)),
        Flat("trim", look.Trim));

    // In the figure's own space, so that a gradient runs on across the shapes and the rig's pieces that share it.
    private static string Gradient(string id, (int Y, Color Color) top, (int Y, Color Color) bottom) => $"""
        <linearGradient id="{id}" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{top.Y}" y2="{bottom.Y}">
          <stop offset="0" stop-color="{top.Color.ToHex()}"/><stop offset="1" stop-color="{bottom.Color.ToHex()}"/>
        </linearGradient>
        """;

    private static string Flat(string id, Color color) => Gradient(id, (0, color), (1, color));

    private static Color Lighter(Color color, float share) => Color.Lerp(color, Color.White, share);

    private static Color Darker(Color color, float share) => Color.Lerp(color, Ink, share);

    private static string PathOf(string file) => Path.Combine(App.AssetFolder, "art", "Hero", file);
}

/*
 * Paints mystery box pictures on request by merging two SVG drawings and colouring them. Register
 * sends a file name without its extension to BoxCache, which calls Paint once for a name and keeps
 * the result. Paint checks the name, and Compose writes the SVG text that becomes the sprite.
 */
using System.Xml.Linq;

namespace Torvane.Templates;

/// <summary>
/// Serves "Atlas/mysteryBox/{trim}-{colour}.png" and its "_Open.png". A box is assets/art/MysteryBox/box.svg in a colour, with the
/// groups of a trim file laid over the groups of the same id.
/// </summary>
internal sealed class BoxPictures : ITemplateSet
{
    public const string Folder = "Atlas/mysteryBox/";
    public const string OpenSuffix = "_Open";

    private const float Side = 240;
    private const string LidInFlight = "translate(-6 -52) rotate(-22 120 100) scale(0.88)";

    private static readonly Dictionary<string, Tone> Colours = new()
    {
        ["green"] = Tone.Green,
        ["blue"] = Tone.Blue,
        ["purple"] = Tone.Purple,
        ["orange"] = Tone.Orange,
        ["pink"] = Tone.Pink,
    };

    public void Register(Catalogue catalogue) => catalogue.Family(Folder, file => BoxCache.Get(Path.ChangeExtension(file, null)));

    /// <summary>
    /// The suffix is removed before the split, so "iron-green_Open" gives trim "iron" and colour
    /// "green", and the ending alone selects the open form. A name without exactly two parts, an
    /// unknown colour or a missing trim file gives null.
    /// </summary>
    private static Sprite? Paint(string name) =>
        name.Replace(OpenSuffix, "").Split('-') is [var trim, var colour] && Colours.TryGetValue(colour, out var paper)
        && File.Exists(PathOf(trim))
            ? Sprite.FromSvg(name, Compose(trim, paper, name.EndsWith(OpenSuffix, StringComparison.Ordinal)))
            : null;

    private static string Compose(string trim, Tone paper, bool isOpen)
    {
        // Within an id the box's shapes come first, so the trim's are painted over them. Just the
        // children of a group are copied, so attributes on the group itself are lost, and an id
        // found in neither drawing adds nothing.
        var groups = XElement.Load(PathOf("box")).Elements().Concat(XElement.Load(PathOf(trim)).Elements())
            .ToLookup(group => group.Attribute("id")?.Value, group => string.Concat(group.Elements()));
        string Shapes(params string[] ids) => string.Concat(ids.SelectMany(id => groups[id]));

        // The open picture has room for the lid, above and to the left.
        var room = isOpen ? Vector2.Abs(AnimatedBox.LidOffset) * 2 : Vector2.Zero;
        // With a lid offset of 30 by 20, the picture is 300 by 280 and the box starts at (60, 40).
        // Its centre, (180, 160), is then 30 right of and 20 below the picture's centre, a shift
        // that BoxFigure cancels by placing the picture at LidOffset.
        var size = new Vector2(Side) + room;
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="0 0 {size.X} {size.Y}">
              <linearGradient id="paper" x2="0" y2="1">
                <stop stop-color="{paper.Top.ToHex()}"/><stop offset="1" stop-color="{paper.Bottom.ToHex()}"/>
              </linearGradient>
              {Shapes("paints")}
              <g transform="translate({room.X} {room.Y})" stroke="#0a0d24" stroke-width="6" stroke-linejoin="round" stroke-linecap="round">
                {Shapes("shadow", "behind", isOpen ? "inside" : "", "base", "seal")}
                <g transform="{(isOpen ? LidInFlight : "scale(1)")}">{Shapes("lid")}</g>
              </g>
            </svg>
            """;
    }

    private static string PathOf(string file) => Path.Combine(App.AssetFolder, "art", "MysteryBox", file + ".svg");

    [ProcessCache]
    private static class BoxCache
    {
        private static readonly Dictionary<string, Sprite?> Painted = [];

        /// <summary>
        /// A null is stored as well, so a name that cannot be painted is not tried again while its
        /// entry lasts.
        /// </summary>
        public static Sprite? Get(string name) => Painted.TryGetValue(name, out var sprite) ? sprite : Painted[name] = Paint(name);
    }
}

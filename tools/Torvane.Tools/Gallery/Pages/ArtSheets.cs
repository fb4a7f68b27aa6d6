/*
 * Builds pages that lay pictures or animated figures out in a grid over the whole screen. The
 * pages have no save, so the engine runs alone and nothing of the game is behind them. Pictures
 * and Rigs both go through Grid, which sizes and places the cells and calls back to fill each one;
 * Icons and Heroes only make the list of addresses for Pictures.
 */
using Torvane.Templates;

namespace Torvane.DevTools;

/// <summary>Contact sheets of the shared art, each filling the screen.</summary>
internal sealed class ArtSheets : IGallerySection
{
    /// <summary>
    /// The highest hero id, not the number of pictures: Heroes runs from 0 to 50, which makes 51
    /// cells.
    /// </summary>
    private const int HeroCount = 50;
    private const int OnTop = 1000;
    private const float FigureScale = 0.55f;

    private static readonly Color Backdrop = Color.Hex(0x3d4a9c);

    public IEnumerable<GalleryPage> Pages =>
    [
        new("Art-icons", null, _ => Icons()),
        new("Art-heads", null, _ => Heroes("head")),
        new("Art-busts", null, _ => Heroes("bust")),
        new("Art-bodies", null, _ => Heroes("body")),
        new("Art-downcast", null, _ => Pictures(columns: 4, Enumerable.Range(1, 16).Select(id => $"Hero/bust/{id}{HeroMood.Mark}{Figures.Downcast}.png"))),
        new("Art-rigs", null, _ => Rigs()),
    ];

    /// <summary>
    /// Turns file paths into resource addresses: the leading "art/" goes and the extension becomes
    /// png, so art/Icon/x with any extension is asked for as Icon/x.png.
    /// </summary>
    private static void Icons() => Pictures(columns: 9, AssetFiles.All
        .Where(file => file.StartsWith("art/Icon/", StringComparison.Ordinal))
        .Select(file => Path.ChangeExtension(file["art/".Length..], "png")));

    /// <param name="cut">"head", "bust" or "body".</param>
    private static void Heroes(string cut) =>
        Pictures(columns: cut == "body" ? 8 : 6, Enumerable.Range(0, HeroCount + 1).Select(id => $"Hero/{cut}/{id}.png"));

    /// <summary>Every clip of the heroes, the sponsor and the mascot, looping.</summary>
    private static void Rigs()
    {
        (Rig Rig, string Skin)[] cast =
            [(Figures.Hero, "1"), (Figures.Hero, "14"), (Figures.Sponsor, Rig.DefaultSkin), (Mascot.Rig, Rig.DefaultSkin)];
        // The downcast clip needs a skin of its own, named from the actor's skin, the mark and the
        // clip; the other clips keep the actor's skin.
        var poses = cast.SelectMany(actor => actor.Rig.AllClips.Select(clip =>
            (actor.Rig, Skin: clip.Name == Figures.Downcast ? $"{actor.Skin}{HeroMood.Mark}{Figures.Downcast}" : actor.Skin, Clip: clip.Name)));
        Grid(columns: 4, [.. poses], (cell, pose) =>
        {
            var caption = cell.Add(new Text { Value = pose.Clip, Alignment = new Vector2(0.5f, 0) });
            var feet = Node.Create(pose.Clip, cell);
            // Positions count from the cell's centre, so minus half the height is its bottom edge,
            // and the caption's height lifts the feet above the text. A cell 300 high with a
            // caption of 40 puts them at -110.
            feet.AnchoredPosition = new Vector2(0, caption.PreferredSize.Y - cell.Size.Y / 2);
            feet.LocalScale = new Vector3(FigureScale);
            feet.AddSkeleton(pose.Rig, pose.Clip, pose.Skin);
        });
    }

    private static void Pictures(int columns, IEnumerable<string> addresses) => Grid(columns, [.. addresses], (cell, address) =>
        cell.Add(new Image { Sprite = Resources.Require<Sprite>(address), PreserveAspect = true }));

    private static void Grid<T>(int columns, List<T> items, Action<Node, T> fill)
    {
        var sheet = Node.Create("Sheet", Canvas.Create("Art", OnTop).Instantiate());
        sheet.FillParent();
        sheet.Add(new Image { Color = Backdrop });
        // Rows are rounded up so that a part-filled last row still fits: 51 items in 6 columns
        // need 9 rows.
        var size = sheet.Size / new Vector2(columns, MathF.Ceiling(items.Count / (float)columns));
        foreach (var (index, item) in items.Index())
        {
            var cell = Node.Create($"Cell{index}", sheet);
            cell.Size = size;
            // The half steps give the cell's centre. With 6 columns, index 7 is column 1, row 1,
            // so its centre lies 1.5 cells from the left and from the top.
            var fromTopLeft = size * new Vector2(index % columns + 0.5f, index / columns + 0.5f);
            // Moves the origin from the top left corner to the sheet's centre, and flips Y because
            // it grows upwards here.
            cell.AnchoredPosition = new Vector2(fromTopLeft.X - sheet.Size.X / 2, sheet.Size.Y / 2 - fromTopLeft.Y);
            fill(cell, item);
        }
    }
}

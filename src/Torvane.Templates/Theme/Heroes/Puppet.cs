namespace Torvane.Templates;

/// <summary>Builds a rig from pieces of one drawing, with joints given in the drawing's own units (y down).</summary>
/// <param name="ground">The point between the feet, which becomes the rig's origin.</param>
/// <param name="zoom">Canvas pixels to a unit of the drawing.</param>
internal sealed class Puppet(Vector2 ground, float zoom)
{
    private readonly List<Piece> pieces = [];

    /// <summary>Adds a piece in front of those before it. Its picture shows <paramref name="area"/> of the drawing.</summary>
    public Puppet Add(string name, string picture, Rect area, float x, float y, string parent = Clip.Root)
    {
        pieces.Add(new Piece(name, picture, area, new Vector2(x, y), parent, IsMirrored: false));
        return this;
    }

    /// <summary>Adds a piece drawn on the left as name + "L", and its mirror image as name + "R".</summary>
    public Puppet AddPair(string name, string picture, Rect area, float x, float y, string parent = Clip.Root)
    {
        Add(name + "L", picture, area, x, y, parent);
        pieces.Add(pieces[^1] with { Name = name + "R", IsMirrored = true });
        return this;
    }

    public Rig ToRig()
    {
        var rig = new Rig();
        foreach (var piece in pieces)
        {
            var offset = (PlaceOf(piece.Name) - PlaceOf(piece.Parent)) * zoom;
            var pivot = (piece.Joint - piece.Area.Min) / piece.Area.Size;
            rig.Bone(
                piece.Name, piece.Picture, offset.X, -offset.Y, piece.Parent, pivot: (pivot.X, 1 - pivot.Y), mirrored: piece.IsMirrored);
        }

        return rig;
    }

    private Vector2 PlaceOf(string name) => pieces.Find(piece => piece.Name == name) switch
    {
        null => ground,
        { IsMirrored: true } piece => piece.Joint with { X = 2 * ground.X - piece.Joint.X },
        var piece => piece.Joint,
    };

    private sealed record Piece(string Name, string Picture, Rect Area, Vector2 Joint, string Parent, bool IsMirrored);
}

namespace Torvane.Engine;

/// <summary>
/// The shared data of a <see cref="Skeleton"/>: bones with pictures, skins and clips. Lengths are canvas pixels, y is up, and
/// the origin is the pivot of the skeleton's node. Bones are drawn in the order written; a parent may come after its child.
/// <code>
/// new Rig()
///     .Bone("tail", "Cat/tail.png", -60, 40, parent: "body", pivot: (1, 0))
///     .Bone("body", "Cat/{skin}/body.png", pivot: Rig.Foot)
///     .Label("cheer", "胜利", 120, gold, y: 300, hidden: true)
///     .Clips(
///         new Clip("daiji", 2).On("body").Breathe().On("tail").Sway(12),
///         new Clip("win", 1).Hop(80, 2).On("cheer").Slam().Burst(0.25f, Particles.Sparks()).Event(0.25f, "open"));
/// </code>
/// </summary>
public sealed class Rig
{
    /// <summary>The skin of a new skeleton.</summary>
    public const string DefaultSkin = "default";

    /// <summary>The pivot at the middle of a picture's lower edge.</summary>
    public static readonly (double X, double Y) Foot = (0.5, 0);

    /// <summary>The pivot at the middle of a picture's upper edge.</summary>
    public static readonly (double X, double Y) Top = (0.5, 1);

    private const string SkinMark = "{skin}";

    private static readonly Color Ink = Color.Hex(0x0b1030);

    private readonly OrderedDictionary<string, Bone> bones = new() { [Clip.Root] = new Bone(Clip.Root, null, Vector2.Zero, 0, false) };
    private readonly OrderedDictionary<string, Clip> clips = [];
    private readonly Dictionary<(string Skin, string Bone), string?> skinPictures = [];

    public IReadOnlyList<Clip> AllClips => clips.Values;

    internal OrderedDictionary<string, Bone> Bones => bones;

    /// <summary>Adds a bone; without a picture it is a bare joint that groups others.</summary>
    /// <param name="picture">An address. "{skin}" in it stands for the skin's name; the default skin may lack such a picture.</param>
    /// <param name="width">Left out, it follows from the height and the picture's proportions, or is the picture's own.</param>
    /// <param name="pivot">The picture's point on the joint, from (0, 0) at the lower left to (1, 1); the middle by default.</param>
    /// <param name="hidden">The bone and its children only appear in the clips that animate it.</param>
    public Rig Bone(
        string name, string? picture = null, float x = 0, float y = 0, string parent = Clip.Root, float width = 0, float height = 0,
        (double X, double Y)? pivot = null, float angle = 0, float scale = 1, bool mirrored = false, Color? tint = null,
        bool hidden = false)
    {
        var (pivotX, pivotY) = pivot ?? (0.5, 0.5);
        bones.Add(name, new Bone(name, parent, new Vector2(x, y), angle, hidden)
        {
            Picture = picture,
            Size = new Vector2(width, height),
            Pivot = new Vector2((float)pivotX, (float)pivotY),
            Scale = new Vector2(mirrored ? -scale : scale, scale),
            Tint = tint ?? Color.White,
        });
        return this;
    }

    /// <summary>Adds a bone that carries centred, outlined text; its face fades down to <paramref name="lower"/>, if given.</summary>
    public Rig Label(
        string name, string text, float size, Color color, float x = 0, float y = 0, string parent = Clip.Root, float angle = 0,
        Color? lower = null, Color? outline = null, bool hidden = false)
    {
        var style = new TextStyle(size, color) { Outline = outline ?? Ink, Gradient = lower is { } end ? new(color, end) : null };
        bones.Add(name, new Bone(name, parent, new Vector2(x, y), angle, hidden) { Made = new(() => TextSprite.Create(text, style)) });
        return this;
    }

    /// <summary>Adds a bone that carries a ready sprite, such as one of the theme's boxes, at a size.</summary>
    public Rig Plate(
        string name, Sprite sprite, float width, float height, float x = 0, float y = 0, string parent = Clip.Root, float angle = 0,
        bool hidden = false)
    {
        bones.Add(name, new Bone(name, parent, new Vector2(x, y), angle, hidden) { Made = new(sprite), Size = new Vector2(width, height) });
        return this;
    }

    /// <summary>Gives bones other pictures, or none, while a skeleton wears this skin.</summary>
    public Rig Skin(string name, params (string Bone, string? Picture)[] pictures)
    {
        foreach (var (bone, picture) in pictures)
        {
            skinPictures[(name, bone)] = picture;
        }

        return this;
    }

    /// <summary>Adds clips, after the bones that they move.</summary>
    public Rig Clips(params IEnumerable<Clip> more)
    {
        foreach (var clip in more)
        {
            if (clip.Timelines.Find(line => !bones.ContainsKey(line.Target)) is { } stray)
            {
                throw new ArgumentException($"The clip '{clip.Name}' moves '{stray.Target}', which is no bone of the rig.");
            }

            clips.Add(clip.Name, clip);
        }

        return this;
    }

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>The addresses of all pictures that a skin needs, those of the clips included.</summary>
    public IEnumerable<string> PicturesOf(string skin) =>
        bones.Values.Select(bone => PictureOf(bone, skin)).OfType<string>().Concat(clips.Values.SelectMany(clip => clip.Pictures))
            .Select(picture => AddressOf(picture, skin)).OfType<string>().Distinct();

    /// <summary>Fills in the skin's name; null for a picture that the default skin does without.</summary>
    internal static string? AddressOf(string picture, string skin)
    {
        string address = picture.Replace(SkinMark, skin);
        return address != picture && skin == DefaultSkin && Resources.Load<Sprite>(address) is null ? null : address;
    }

    internal string? PictureOf(Bone bone, string skin) => skinPictures.GetValueOrDefault((skin, bone.Name), bone.Picture);
}

namespace Torvane.Templates;

/// <summary>
/// One kind of picture of a figure: the slots that it shows, back to front, and the area that it frames.
/// Areas are in the layer files' units: the origin is the middle of the face, and y points down.
/// </summary>
internal sealed record HeroCut(string Name, Rect Area, string[] Slots, float Zoom = HeroCut.BodyZoom, bool IsRound = false)
{
    /// <summary>Canvas pixels to a unit in the standing picture and the rig.</summary>
    public const float BodyZoom = 1.6f;

    /// <summary>Ends a slot that is drawn for the left side and repeated on the right.</summary>
    public const char Paired = '*';

    private static readonly string[] Whole =
        ["back", "cape", "leg*", "torso", "carried", "arm*", "collar", "face", "eyes", "eyewear", "fringe", "hat"];

    public static HeroCut Head { get; } = new("head", new Rect(-92, -102, 184, 184), Whole, Zoom: 200f / 184, IsRound: true);

    public static HeroCut Bust { get; } = new("bust", new Rect(-120, -114, 240, 240), Whole, Zoom: 1.25f);

    public static HeroCut Body { get; } = new("body", new Rect(-125, -125, 250, 400), Whole);

    public static HeroCut BackHair { get; } = new("backHair", new Rect(-120, -120, 240, 265), ["back"]);

    public static HeroCut Cape { get; } = new("cape", new Rect(-100, 60, 200, 180), ["cape"]);

    public static HeroCut Leg { get; } = new("leg", new Rect(-60, 150, 70, 120), ["leg"]);

    public static HeroCut Torso { get; } = new("torso", new Rect(-65, 40, 130, 170), ["torso"]);

    public static HeroCut Arm { get; } = new("arm", new Rect(-110, 55, 90, 180), ["carried", "arm"]);

    /// <summary>The arm without what the figure carries.</summary>
    public static HeroCut FreeArm { get; } = Arm with { Name = "freeArm", Slots = ["arm"] };

    public static HeroCut Face { get; } = new("face", new Rect(-80, -70, 160, 210), ["collar", "face"]);

    public static HeroCut Eyes { get; } = new("eyes", new Rect(-50, -10, 100, 45), ["eyes"]);

    public static HeroCut FrontHair { get; } = new("frontHair", new Rect(-110, -125, 220, 265), ["eyewear", "fringe", "hat"]);

    public static IReadOnlyList<HeroCut> All { get; } = [Head, Bust, Body, BackHair, Cape, Leg, Torso, Arm, FreeArm, Face, Eyes, FrontHair];

    public string Folder => $"Hero/{Name}/";

    public string Address(string id) => $"{Folder}{id}.png";
}

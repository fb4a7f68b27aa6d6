namespace Torvane.Templates;

/// <summary>What the views of a running match share: where they lie, their pictures and their particles.</summary>
internal static class BattleArt
{
    /// <summary>The side of the square in which the lane map shows.</summary>
    public const float MapSide = 1020;

    /// <summary>How far that square's middle lies above the screen's.</summary>
    public const float MapLift = 60;

    /// <summary>The height of a view that covers the map and the line-ups, and leaves the bar and the commentary open.</summary>
    public const float SheetHeight = 1340;

    public const float SheetLift = MapLift - ((SheetHeight - MapSide) / 2);

    public static readonly Sprite Border =
        new BoxSprite(new BoxStyle(Color.Clear, Color.Clear, 24) { Outline = Palette.BrightLine, OutlineWidth = 12 });

    public static Particles Glints => Particles.Sparks(Address("glint"), Palette.White, Palette.Gold) with { Size = 70, Speed = 1900 };

    public static Particles Confetti => Particles.Confetti(Address("paper"), Palette.Gold, Palette.Cyan, Palette.Pink, Palette.Green);

    public static string Address(string name) => $"Battle/{name}.png";

    public static Particles Shards(Color color) =>
        Particles.Fountain(Address("shard"), color, Palette.White) with { Count = 18, Spread = 150, Speed = 1200, Life = 1.1f };

    /// <summary>The rim around a view. It hides the square corners of the picture inside.</summary>
    public static Node Rim() => Box(Border).Fill(-8);

    /// <summary>Adds a banner with a headline, which only the clips that animate it show.</summary>
    public static Rig Ribbon(this Rig rig, string name, string text, Tone tone, float y) => rig
        .Bone(name, y: y, hidden: true)
        .Plate($"{name}Tails", Tone.Navy.Banner, 960, 120, y: -22, parent: name)
        .Plate($"{name}Face", tone.Banner, 820, 170, parent: name)
        .Label($"{name}Text", text, 104, Palette.White, parent: name, lower: Tone.Gold.Top);
}

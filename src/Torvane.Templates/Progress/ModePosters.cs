/*
 * Builds a poster that can show any of the side modes. Poster makes one hidden face for each entry
 * of Looks and stores them on a ModePoster, so a change of mode needs no rebuilding. Full and
 * Wordless differ only in the function they pass for a face: both call the entry's Cast, and Full
 * adds the lettering.
 */
namespace Torvane.Templates;

/// <summary>The posters of the side modes. Their figures stand on the right, so that the left is free for lettering.</summary>
internal static class ModePosters
{
    public const float Width = 1000;
    public const float Height = 456;

    /// <summary>
    /// The faces come out in this order. Cast is a method and not a finished node, so that each
    /// poster gets figures of its own.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(SideMode.Training, Tone.Green, "陪练切磋，稳步变强", "mat/2", "能量饮料", TrainingCast),
        new(SideMode.Star, Tone.Pink, "群星汇聚，同台较量", "gem", "钻石", StarCast),
        new(SideMode.Business, Tone.Gold, "赞助加持，名利双收", "coin", "金币", BusinessCast),
        new(SideMode.Peak, Tone.Cyan, "排兵布阵，棋逢对手", "mat/17", "巅峰币", PeakCast),
    ];

    /// <summary>The whole poster, with the mode's title, motto and prize.</summary>
    public static Node Full() => Poster(look => Layer(look.Cast(), Lettering(look)));

    /// <summary>Only the picture, for a screen that names the mode itself.</summary>
    public static Node Wordless() => Poster(look => look.Cast());

    /// <summary>
    /// The faces are put into an array before they are placed. With a lazy query, each pass would
    /// build new nodes, and those the widget holds would not be those on the screen.
    /// </summary>
    private static Node Poster(Func<Look, Node> face) => Widget<ModePoster>(poster =>
    {
        poster.faces = [.. Looks.Select(look => face(look).Hidden())];
        return Group(Box(Art(SideMode.Star.Picture)).Fill().As(out poster.backdrop)).Holding(poster.faces).Sized(Width, Height);
    });

    /// <summary>
    /// Docked at the top left, while the casts place their figures at positive x, right of the
    /// middle.
    /// </summary>
    private static Node Lettering(Look look) => Column(Space.Small,
        Headline(look.Mode.Title, 84, look.Tone),
        Label(look.Motto),
        Row(Space.Tiny, Caption("奖励"), Icon(look.PrizeIcon, 64), Label(look.Prize)).Padded(22, 6).On(Frames.Shade))
        .Aligned(Edge.Left).Dock(Edge.TopLeft, Space.Large, 34);

    private static Node TrainingCast() => Layer(
        Hero(7, "daiji", 0.62f).At(170, -204),
        Hero(22, "cheer", 0.66f).At(360, -216),
        Prop(Icon("mat/2", 110).Turned(14), 0).At(50, -110));

    private static Node StarCast() => Layer(
        Sunburst(620, Palette.Pink).At(270, 0),
        Hero(1, "cheer", 0.64f).At(150, -210),
        Hero(12, "cheer", 0.64f).At(385, -210),
        Prop(Icon("star", 96), 0).At(268, 165),
        Prop(Icon("gem", 110), 0.5f).At(268, -130));

    private static Node BusinessCast() => Layer(
        Sunburst(620).At(270, 0),
        Hero(18, "cheer", 0.64f).At(380, -210),
        Hero(33, "daiji", 0.6f).At(160, -200),
        Icon("mat/24", 180).At(270, -140),
        Prop(Icon("coin", 84), 0).At(268, 160),
        Prop(Icon("coin", 64), 0.4f).At(36, -100));

    private static Node PeakCast() => Layer(
        Prop(Piece("dragon", 280), 0).At(270, 50),
        Prop(Piece("fox", 190), 0.3f).At(120, -100),
        Prop(Piece("panda", 190), 0.6f).At(395, -100));

    private static Node Hero(int id, string pose, float scale) => Figure(Figures.Hero, pose, $"{id}").Scaled(scale);

    private static Node Piece(string name, float size) => Picture($"Chess/piece/{name}.png").Sized(size);

    /// <summary>
    /// The group takes the position and the node inside it floats, so the two movements do not
    /// disturb each other. Different phases keep the props of a poster from bobbing in step.
    /// </summary>
    private static Node Prop(Node node, float phase) => Group(node.Floating(phase: phase));

    private sealed record Look(SideMode Mode, Tone Tone, string Motto, string PrizeIcon, string Prize, Func<Node> Cast);
}

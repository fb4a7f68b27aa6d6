namespace Torvane.Templates;

/// <summary>The tips that float over the screen for a moment.</summary>
internal sealed class TipTemplates : ITemplateSet
{
    /// <summary>Callers measure the offset node's height from this far below the middle of the screen.</summary>
    private const float OffsetBase = 700;

    private static readonly Sprite Ground =
        new BoxSprite(new BoxStyle(Palette.Night, Palette.Ink, Frames.Round) { Outline = Palette.Gold, OutlineWidth = 4 });

    public void Register(Catalogue catalogue) => catalogue.Template(itemTips.Template, Tip);

    private static Node Tip() => Widget<itemTips>(tip =>
        Group(Group(Group(Bubble(tip)).At(0, OffsetBase).Named(itemTips.OffsetNode)).At(0, -OffsetBase)));

    private static Node Bubble(itemTips tip) => Row(0, Label(size: 40).As(out tip.m_Des)).Padded(56, 22).On(Ground).At(0, itemTips.BubbleHeight)
        .Animated(new Clip("rise", 2).Pop(0, 0.2f).Y((0, 0), (1.5, 30), (2, 110, Ease.InQuad)).FadeOut(1.6f, 0.4f));
}

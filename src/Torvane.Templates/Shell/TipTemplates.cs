namespace Torvane.Templates;

internal sealed class TipTemplates : ITemplateSet
{
    private static readonly Sprite Ground =
        new BoxSprite(new BoxStyle(Palette.Night, Palette.Ink, Frames.Round) { Outline = Palette.Gold, OutlineWidth = 4 });

    public void Register(Catalogue catalogue) => catalogue.Template(itemTips.Template, Tip);

    private static Node Tip() => Widget<itemTips>(tip => Group(Group(
        Row(0, Label(size: 40).As(out tip.m_Des)).Padded(56, 22).On(Ground).At(0, 160)
            .Animated(new Clip("rise", 2).Pop(0, 0.2f).Y((0, 0), (1.5, 30), (2, 110, Ease.InQuad)).FadeOut(1.6f, 0.4f))).Named(itemTips.OffsetNode)));
}

/*
 * Registers two unrelated widgets: the hero head, built by Heads under its address, and the
 * extra-try dialog, built here.
 */
namespace Torvane.Templates;

/// <summary>The pooled hero head, and the extra-try panel that auto-chess and the dungeons share.</summary>
internal sealed class SharedWidgetTemplates : ITemplateSet
{
    public void Register(Catalogue catalogue)
    {
        // The lambda is needed because Hero has optional parameters, so the method itself does not
        // convert to a delegate without parameters.
        catalogue.Template(Heads.HeroAddress, () => Heads.Hero());
        catalogue.Panel(ConfigName.UIAddNum, ExtraTry);
    }

    /// <summary>
    /// The "+1" is fixed artwork, whereas the description starts empty and is reached through
    /// panel.desTxt.
    /// </summary>
    private static Node ExtraTry() => Panel<UIAddNum>(
        panel => Dialog(
            "增加次数",
            Box(Frames.Well, Space.DialogContent, 340).Clipped(28).Holding(
                Sunburst(900, Palette.Cyan.WithAlpha(0.4f)),
                Glow(460, Palette.Cyan),
                Icon("lightning", 250).At(-70, 0).Floating(seconds: 2),
                Headline("+1", 130).At(130, -30)),
            Label("", TextSize.Large).As(out panel.desTxt),
            Caption("观看一段视频，即可再挑战一次"),
            TicketRoom(),
            Row(
                Space.Large,
                TextButton("取消", Tone.Navy).As(out panel.cancelBtn),
                AdvertButton("增加次数").As(out panel.sureBtn))),
        layer: UILayer.Tag_Top);
}

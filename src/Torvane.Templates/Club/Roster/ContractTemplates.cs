/*
 * Builds two dialogs: one asks before a hero's contract is ended and shows what is given back, the
 * other follows a signing and offers to go on choosing. Both only lay out nodes and store them in
 * the panel's fields; the texts and pictures left blank are filled in elsewhere.
 */
namespace Torvane.Templates;

/// <summary>The two prompts at the ends of a contract.</summary>
internal sealed class ContractTemplates : ITemplateSet
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIFirePanel, Termination);
        catalogue.Panel(ConfigName.UISignContract, SignMore);
    }

    /// <summary>
    /// The close button and the cancel button are separate fields, so both need a handler that
    /// leaves the contract alone.
    /// </summary>
    private static Node Termination() => Panel<UIFire>(panel => Dialog("解除合约", out panel.closeBtn,
        Row(56,
            Column(Space.Tiny, Heads.Plain(220).As(out panel.head), Label("", 40).As(out panel.heroName)),
            Icon("arrowRight", 100),
            Column(Space.Tiny,
                Box(Frames.Card, 220, 220).Holding(
                    Glow(260, Palette.Cyan),
                    Icon("gem", 150).At(0, 14).As(out panel.resImg),
                    Label("", 52).Dock(Edge.BottomRight, 18, 6).As(out panel.resCount)),
                Label("解约返还", 40, Palette.Gold))).Sized(Space.DialogContent, 360).On(Frames.Well),
        Label("确定要和这名选手解约吗？", TextSize.Large),
        Caption("解约无法撤销，选手的装备和外设会自动卸下"),
        Row(Space.Large, TextButton("取消", Tone.Navy).As(out panel.cancelBtn), TextButton("确定解约", Tone.Pink).As(out panel.sureBtn))));

    /// <summary>
    /// Here cancalBtn ends the signing and confirmBtn goes back to choosing. The sunburst of 900 is
    /// far larger than its box, which is why the box is clipped.
    /// </summary>
    private static Node SignMore() => Panel<UISignContract>(panel => Dialog("签约成功", out panel.closeBtn,
        Box(Frames.Well, Space.DialogContent, 380).Clipped(28).Holding(
            Sunburst(900, Palette.Gold.WithAlpha(0.5f)),
            Glow(520, Palette.Gold),
            Figure(Mascot.Rig, "happy").Scaled(0.62f).At(170, -165),
            Icon("contract", 260).At(-130, 0).Turned(8).Holding(Icon("check", 120).Pin(Edge.BottomRight, -30, 40))),
        Label("还有签约名额，要继续挑选吗？", TextSize.Large),
        Caption("结束后，这次星探带回的其他选手将会离开"),
        Row(Space.Large, TextButton("结束签约", Tone.Navy).As(out panel.cancalBtn), TextButton("继续挑选", Tone.Gold).As(out panel.confirmBtn))));
}

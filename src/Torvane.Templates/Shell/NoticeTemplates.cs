namespace Torvane.Templates;

/// <summary>The offline-earnings pop-up, the two tip panels and the flying experience icon.</summary>
internal sealed class NoticeTemplates : ITemplateSet
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIOfflineEarnings, OfflineEarnings);
        catalogue.Panel(ConfigName.UIFlyTip, ScoutingDone);
        catalogue.Panel(ConfigName.TipsPanel, MessageTip);
        catalogue.Panel(ConfigName.UIGemSure, GemSure);
        catalogue.Template(GetExpEffect.Template, () => Group(Glow(150, Palette.Green), Icon("exp", 72)).With<GetExpEffect>());
    }

    private static Node OfflineEarnings() => Panel<UIOfflineEarnings>(
        panel => Dialog(
            "离线收益",
            Label("离线收益计入 <color=#3FDCFF>{0}</color> 分钟", TextSize.Large).As(out panel.earningsTimeText),
            Treasure(),
            Row(Space.Small, Icon("coin", 92), Headline("+0").As(out panel.earningsNumText)),
            Caption("").As(out panel.earningsRuleText),
            TicketRoom(),
            Row(
                Space.Large,
                TextButton("领取", Tone.Cyan).As(out panel.closeBtn),
                AdvertButton("双倍领取").As(out panel.adBtn))),
        layer: UILayer.Tag_Server); // Above a running guide, which would keep the player from dismissing it.

    private static Node Treasure() => Box(Frames.Well, Space.DialogContent, 380).Clipped(28).Holding(
        Sunburst(900, Palette.Gold.WithAlpha(0.5f)),
        Glow(520, Palette.Gold),
        Icon("mat/24", 170).At(-210, -70),
        Icon("mat/24", 190).At(215, -62),
        Icon("chestOpen", 320).Animated(new Clip("shine", 2).Bob(8).Loop()));

    private static Node GemSure() => Panel<UIGemSure>(
        panel => Dialog(
            "花费钻石",
            out panel.closeBtn,
            Box(Frames.Well, Space.DialogContent, 240).Holding(
                Glow(300, Palette.Cyan),
                Row(Space.Small, Icon("gem", 120), Headline("×0").As(out panel.gemText))),
            Label("", TextSize.Large).Wide(Space.DialogContent).As(out panel.question),
            Row(
                Space.Large,
                TextButton("取消", Tone.Blue).As(out panel.cancelBtn),
                TextButton("确定", Tone.Gold).As(out panel.sureBtn))),
        layer: UILayer.Tag_Top);

    /// <summary>
    /// A slim strip, for it rises through the middle of the scouting page's first card and past the club's first seats: narrow enough
    /// to pass between the seat labels, and low enough to stay on the card's picture, clear of its words.
    /// </summary>
    private static Node ScoutingDone() => Panel<UIFlyTip>(
        _ => Layer(Row(Space.Tiny, Icon("scout", 44), Label("星探已带回新的选手！", TextSize.Small)).Padded(Space.Small + 4, 9).On(Frames.LitCard)),
        UITweenType.none,
        UILayer.Tag_Top);

    private static Node MessageTip() => Panel<TipPanelMag>(
        _ => Layer(Strip(Icon("info", 64), Label().Named("Text1"))), layer: UILayer.Tag_Top);

    private static Node Strip(Node icon, Node text) => Row(Space.Small, icon, text).Padded(Space.Large, Space.Medium).On(Frames.LitCard);
}

/*
 * Builds two reward dialogs, one for a seat event and one for a sponsor's visit, and registers
 * them under their panel names. Each shows a picture, a reward, room for tickets and an advert
 * button, with texts and amounts left for the panel to set through the bound fields.
 */
namespace Torvane.Templates;

/// <summary>The pop-ups of a seat event and of the sponsor.</summary>
internal sealed class ClubDialogTemplates : ITemplateSet
{
    private const float PictureHeight = 380;

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIScheduledEvent, SeatEvent);
        catalogue.Panel(ConfigName.UISponsor, Sponsor);
    }

    /// <summary>
    /// Public because the level-up screen uses the same button for its doubled reward; the sponsor
    /// dialog widens it to 460.
    /// </summary>
    public static Node Advert(string text, float width = 380) => AdvertButton(text, width);

    /// <summary>
    /// This dialog takes no close button from Dialog: the accept button is bound as closeBtn, so
    /// accepting the gift and closing are one action.
    /// </summary>
    private static Node SeatEvent() => Panel<UIScheduledEvent>(panel => Dialog(
        "突发事件",
        Group(Picture("Club/event/gift.png").As(out panel.bgImg)).Sized(Space.DialogContent, PictureHeight).Clipped(28),
        Headline("", TextSize.Title).As(out panel.dialogTips),
        Paragraph("", Space.DialogContent, TextSize.Small + 2, Palette.Mist).As(out panel.eventDes),
        Row(Space.Small, Icon("coin", 92).As(out panel.awardImg), Label("", TextSize.Large, Palette.Gold).As(out panel.numText))
            .Padded(0, Space.Small).On(Frames.Well).Stretch(),
        TicketRoom(),
        Row(Space.Large, TextButton("收下", Tone.Cyan).As(out panel.closeBtn), Advert("").As(out panel.adBtn))));

    private static Node Sponsor() => Panel<UISponsor>(panel => Dialog(
        "赞助商来访",
        out panel.closeBtn,
        Box(Frames.Well, Space.DialogContent, 480).Clipped(28).Holding(
            Sunburst(1100, Palette.Gold.WithAlpha(0.45f)).At(-220, 0),
            Figure(Figures.Sponsor, "dianji").Scaled(0.86f).At(-230, -330),
            Box(Frames.Bubble, 420, 150).At(180, 130).Holding(Paragraph("比赛打得真精彩！\n这笔赞助请务必收下。", 390).Inked()),
            Icon("mat/24", 150).At(70, -150),
            Icon("mat/24", 150).At(330, -150),
            Icon("chestOpen", 250).At(200, -96).Animated(new Clip("shine", 2).Bob(6).Loop())),
        Row(Space.Small, Icon("coin", 92), Headline("+0").As(out panel.rewardNum)),
        TicketRoom(),
        Advert("领取赞助", 460).As(out panel.adBtn)));
}

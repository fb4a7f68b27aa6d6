namespace Torvane.Templates;

/// <summary>The notice that progress is not being saved, and the choice that closing the window offers then.</summary>
internal sealed class SaveWarningTemplates : ITemplateSet
{
    /// <summary>Above the loading screen and every panel of every scene.</summary>
    private const int Order = 1000;

    /// <summary>Narrow enough to leave the club's entries on both sides in view.</summary>
    private const float NoticeWidth = 680;
    private const float NoticeSides = 20;
    private const float NoticeEnds = 10;
    private const float NoticeIcon = 84;
    private const float ChoiceIcon = 150;

    /// <summary>A cause that names a file of the saves may take a second line.</summary>
    private const float CauseWidth = NoticeWidth - (2 * NoticeSides) - NoticeIcon - Space.Small;

    /// <summary>Below the club's top bar and its first entries, and below the race of a match, over what only adorns the screen.</summary>
    private const float NoticeTop = 356;

    private static readonly Sprite Alarm =
        new BoxSprite(new BoxStyle(Palette.Night, Palette.Ink, 30) { Outline = Palette.Pink, OutlineWidth = 6 });

    public void Register(Catalogue catalogue) => catalogue.AddToScene(SceneNames.First, nameof(SaveWarning), Warning);

    private static Node Warning() => Widget<SaveWarning>(warning => Canvas.Create(nameof(SaveWarning), Order).Holding(
        Notice(warning).Dock(Edge.Top, 0, NoticeTop).As(out warning.notice, "saveNotice"),
        Choice(warning).As(out warning.choice, "saveChoice")));

    private static Node Choice(SaveWarning warning)
    {
        var quit = TextButton("仍然退出", Tone.Pink).As(out warning.quitBtn);
        quit.As(out warning.quitText);
        var dialog = Dialog(
            SaveWarning.ChoiceHeading,
            Group(
                Icon("unsaved", ChoiceIcon).Animated(new Clip("pulse", 1.2f).Pulse(0.08f).Loop()).As(out warning.choiceAlarm),
                Icon("check", ChoiceIcon).As(out warning.choiceSaved)).Sized(ChoiceIcon),
            Paragraph("", Space.DialogContent - 80, TextSize.Body).As(out warning.choiceText),
            Caption("继续游戏会不断重试，问题解决后进度会全部保存").As(out warning.choiceHint),
            Row(Space.Large, TextButton("继续游戏", Tone.Cyan).As(out warning.keepPlayingBtn), quit));
        dialog.FindDeep("Title")!.As(out warning.choiceHeading);
        return dialog;
    }

    private static Node Notice(SaveWarning warning) => Row(
            Space.Small,
            Group(Icon("unsaved", NoticeIcon).As(out warning.noticeAlarm), Icon("check", NoticeIcon).As(out warning.noticeSaved))
                .Sized(NoticeIcon),
            Column(
                Space.Tiny,
                Label(SaveWarning.LastingHeading, TextSize.Body, Palette.Gold).As(out warning.noticeHeading),
                Paragraph("", CauseWidth, TextSize.Small).As(out warning.noticeText).Aligned(Edge.Left)).Aligned(Edge.Left))
        .Padded(NoticeSides, NoticeEnds).On(Alarm).Wide(NoticeWidth);
}

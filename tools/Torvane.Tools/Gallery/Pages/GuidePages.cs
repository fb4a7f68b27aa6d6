namespace Torvane.DevTools;

/// <summary>The tutorial.</summary>
internal sealed class GuidePages : IGallerySection
{
    /// <summary>Until the hole has closed in and the dialog is typed.</summary>
    private const double ReadingSeconds = 2;

    /// <summary>While the hole is still closing in on its target.</summary>
    private const double ClosingInSeconds = 0.2;

    /// <summary>Where the sliding cat has its name on the screen.</summary>
    private const float NameInSight = 400;

    /// <summary>The guide at the reveal of the second hero from a box, whoever that is.</summary>
    private const string SecondHero = "guide-12";

    /// <summary>The guide that opens the dungeons.</summary>
    private const string Dungeons = "guide-14";

    public IEnumerable<GalleryPage> Pages =>
    [
        new("UIGuide", Saves.FirstStart, game => game.Wait(ReadingSeconds)),

        // While the cat slides in: its box comes with the first letter, and stands nowhere empty before.
        new("UIGuide-catComing", Saves.FirstStart, game =>
        {
            game.FollowGuidesUntil(() => Guides.Step?.id == 201);
            game.WaitUntil(() => game.Panel<UIGuide>().Animal[1].LocalPosition.X < NameInSight);
        }),
        StepAt("UIGuide-seat", "iceBlockBtn"),
        StepAt("UIGuide-pick", "heroBtn"),
        AtStep("UIGuide-levelUp", 115),
        AtStep("UIGuide-hostTab", 110),

        // Steps whose finger points from beside or above the words of their control, so that its hand covers none of them.
        AtStep("UIGuide-seatDetail", 104),
        AtStep("UIGuide-chairTab", 112),
        AtStep("UIGuide-box", 203),
        AtStep("UIGuide-start", 502),

        // Steps whose box floats clear of what the screen shows: the new level's badge, and the new hero's card.
        AtStep("UIGuide-newHero", 401),
        new("UIGuide-closingIn", Saves.FirstStart, game =>
        {
            game.FollowGuidesUntil(() => Guides.Step?.id == 115);
            game.Wait(ClosingInSeconds);
        }),

        // The seat panel's steps, whose holes are placed by the table and must sit on the panel's buttons.
        StepAt("UIGuide-seatRole", "selectRoleBtn"),
        StepAt("UIGuide-seatClose", "closeButton"),
        // A little past the reading time, so that the seat's coins that pop up meanwhile have grown to their size.
        StepAt("UIGuide-circle", "Btn_Scout", ReadingSeconds + 0.6),
        StepAt("UIGuide-stageMap", "readyGame"),
        StepAt("UIGuide-lineUp", "oneKeyBtn"),
        AtStep("UIGuide-totals", 505),
        AtStep("UIGuide-matchStart", 601),
        StepAt("UIGuide-strategy", "Card1"),
        AtStep("UIGuide-lanes", 605),
        AtStep("UIGuide-match", 604),
        AtStep("UIGuide-dragon", 902),
        StepAt("UIGuide-dragonStrike", "skillBtn"),
        AtStep("UIGuide-won", 1002),
        StepAt("UIGuide-result", "GiveupBtn"),
        new("UIGuide-secondHero", Saves.Established.And(_ => Saver.SetGuideId([.. Saver.GetGuideId().Except([SecondHero])])), game =>
        {
            game.VisitBoxes(MysteryBoxType.BlackIron);
            game.Tap("Page1/Slot0");
            game.FollowGuidesUntil(() => Guides.Step?.dialog is { Length: > 0 });
            game.Wait(ReadingSeconds);
        }),
        // While the reveal builds up, before the cat speaks: nothing of the guide, not even its skip button, is on show.
        new("UIGuide-secondHeroWaits", Saves.Established.And(_ => Saver.SetGuideId([.. Saver.GetGuideId().Except([SecondHero])])), game =>
        {
            game.VisitBoxes(MysteryBoxType.BlackIron);
            game.Tap("Page1/Slot0", settle: 0);
            game.WaitUntil(() => Guides.Step?.guideName == SecondHero);
            game.Wait(ClosingInSeconds * 5);
        }),
        new("UIGuide-drag", Saves.NewClub, game =>
        {
            DragLesson.Start(game);
            game.Wait(ReadingSeconds);
        }),
        // The dungeons' guide, asked for by name on a club that has just reached them.
        new("UIGuide-dungeons", Saves.ChessReady.And(_ => Saver.SetGuideId([.. Saver.GetGuideId().Except([Dungeons])])), game =>
        {
            GEM.instance.OnEvent(GameEventEnum.Guide, new guideDialogArgs { sendNum = Dungeons });
            game.FollowGuidesUntil(() => Guides.Step?.clickName == "Btn_Fuben");
            game.Wait(ReadingSeconds);
        }),
        new("UIStoryBg", Saves.NewClub, game => game.Open(nameof(UIStoryBg))),
    ];

    /// <summary>Shortly, for the steps that move on by themselves.</summary>
    private static GalleryPage AtStep(string page, int step) => new(page, Saves.FirstStart, game =>
    {
        game.FollowGuidesUntil(() => Guides.Step?.id == step);
        game.Wait(Math.Min(ReadingSeconds, Tables.Row<guideInfo>(step).showTime is > 0 and var time ? time - 0.5 : ReadingSeconds));
    });

    private static GalleryPage StepAt(string page, string control, double seconds = ReadingSeconds) => new(page, Saves.FirstStart, game =>
    {
        game.FollowGuidesUntil(() => Guides.Step?.clickName == control);
        game.Wait(seconds);
    });
}

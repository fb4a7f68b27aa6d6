namespace Torvane.DevTools;

/// <summary>The tutorial.</summary>
internal sealed class GuidePages : IGallerySection
{
    /// <summary>Until the hole has closed in and the dialog is typed.</summary>
    private const double ReadingSeconds = 2;

    public IEnumerable<GalleryPage> Pages =>
    [
        new("UIGuide", Saves.FirstStart, game => game.Wait(ReadingSeconds)),
        StepAt("UIGuide-seat", "iceBlockBtn"),
        StepAt("UIGuide-circle", "Btn_Scout"),
        StepAt("UIGuide-lineUp", "oneKeyBtn"),
        StepAt("UIGuide-strategy", "Card1"),
        new("UIGuide-dragon", Saves.FirstStart, game =>
        {
            game.FollowGuidesUntil(() => Guides.Step?.guideName == "9" && Guides.Step.dialog != "");
            game.Wait(ReadingSeconds - 0.5);
        }),
        StepAt("UIGuide-dragonStrike", "skillBtn"),
        new("UIGuide-drag", Saves.NewClub, game =>
        {
            DragLesson.Start(game);
            game.Wait(ReadingSeconds);
        }),
        new("UIStoryBg", Saves.NewClub, game => game.Open(nameof(UIStoryBg))),
    ];

    private static GalleryPage StepAt(string page, string control) => new(page, Saves.FirstStart, game =>
    {
        game.FollowGuidesUntil(() => Guides.Step?.clickName == control);
        game.Wait(ReadingSeconds);
    });
}

/*
 * Pins down how the overlay queues guides, types dialogs, lets touches through, holds a match and
 * animates its mascots. Each test starts from a save, and most hand made-up steps to
 * Guides.Request, built by Say for a plain dialog or TapShop for a step aimed at the shop button.
 * They then tap, drag or wait as a player would and read Guides.Step, UIGuide.IsGuiding and the
 * nodes on screen. Timing matters: a tap during typing only completes the text, so a test that
 * wants to move on waits first. The tests of press lengths and of the story use no made-up guide.
 */
namespace Torvane.Tests.GuideTests;

/// <summary>The overlay's rules, on guides made up for the purpose.</summary>
public sealed class OverlayTests
{
    private static readonly Vector2 Anywhere = new(500, 1000);

    [Fact]
    public void RequestsQueueAndEachGuideRunsOnce()
    {
        using var game = Driver.Start(Saves.NewClub);
        List<string> over = [];
        GEM.instance.AddEvent<string>(GameEventEnum.GuideOver, over.Add);
        // The first request starts at once and stops time. The repeated "a" and the guide without
        // steps show nothing, so "b" follows directly and time returns to 1.
        Guides.Request("a", [Say("一")], timeScale: 0);
        Guides.Request("a", []);
        Guides.Request("empty", []);
        Guides.Request("b", [Say("二")]);
        GameTools.NewGuide("unknown");
        Assert.Equal(0, Time.Scale);

        game.TakeGuideStep();
        Assert.Equal(("b", 1f, 0), (Guides.Step?.guideName, Time.Scale, over.Count));
        game.TakeGuideStep();
        // "unknown" waited its turn behind "b", and it alone raises GuideOver: guides passed to
        // Guides.Request directly do not.
        Assert.Equal(["unknown"], over);
        Assert.False(game.Sees("maskLayer"));
    }

    [Fact]
    public void TypingKeepsMarkupWholeAndATouchOnlyCompletesIt()
    {
        using var game = Driver.Start(Saves.NewClub);
        Guides.Request("a", [TapShop("请点一下@<color=#ff0000>商店</color>@的按钮")]);
        var label = game.Panel<UIGuide>().dialogRandomText;
        // The part between the @ signs is there in full from the start, while the text around it
        // is typed letter by letter; here only the first character has come. The signs themselves
        // are not shown.
        Assert.Equal("请<color=#ff0000>商店</color>", label.Value);
        Assert.True(label.Node.ActiveInHierarchy, "A step with a hole hides its dialog.");

        var shop = game.Find("Btn_Shop").ScreenRect.Center;
        game.TapAt(shop);
        Assert.Equal("请点一下<color=#ff0000>商店</color>的按钮", label.Value);
        // The text is complete by now, so this tap is refused for its target alone: the step names
        // Btn_Shop, and the tap lands on Btn_Task.
        game.TapAt(game.Find("Btn_Task").ScreenRect.Center);
        Assert.Equal((true, false, false), (UIGuide.IsGuiding, game.Sees(ConfigName.UIShop), game.IsOpen<UITask>()));
        game.TapAt(shop);
        Assert.Equal((false, true), (UIGuide.IsGuiding, game.Sees(ConfigName.UIShop)));
    }

    [Fact]
    public void ATimedStepIgnoresTouchesAndTheNextTakesItsFirst()
    {
        using var game = Driver.Start(Saves.NewClub);
        Guides.Request("a", [TapShop("看", showTime: 2), TapShop("")]);
        var shop = game.Find("Btn_Shop").ScreenRect.Center;
        game.Wait(0.5);
        // The tap comes 0.5 s into a step of 2 s and must do nothing. Settling for 2 s more takes
        // the clock past the step's end, so the second step is on show without having used up the
        // tap.
        game.TapAt(shop, settle: 2);
        Assert.Equal(("", false), (Guides.Step?.dialog, game.Sees(ConfigName.UIShop)));
        // The second step has no text to complete, so its first tap goes straight to the button.
        game.TapAt(shop);
        Assert.Equal((false, true), (UIGuide.IsGuiding, game.Sees(ConfigName.UIShop)));
    }

    [Fact]
    public void ASkippedGuidesTimerLeavesTheNextGuideAlone()
    {
        using var game = Driver.Start(Saves.NewClub);
        Guides.Request("a", [TapShop("", showTime: 1)]);
        Guides.Request("b", [TapShop("")]);
        // Waiting 2 s passes the moment when the 1 s timer of "a" would have run out, which must
        // not advance "b".
        game.Tap("UIGuide/skipBtn", settle: 2);
        Assert.Equal("b", Guides.Step?.guideName);
        game.TapAt(game.Find("Btn_Shop").ScreenRect.Center);
        Assert.False(UIGuide.IsGuiding);
    }

    [Fact]
    public void ASceneChangeDuringAGuideBlocksNoLaterOne()
    {
        using var game = Driver.Start(Saves.NewClub);
        Guides.Request("a", [Say("一")], timeScale: 0.5f);
        // The match replaces the scene while "a" is still running. Its slowed time must be undone,
        // and "b" must not queue behind a guide that can no longer end.
        game.StartMatchOf(500, 500);
        Assert.Equal(1f, Time.Scale);
        game.Wait(1);
        Guides.Request("b", [Say("二")]);
        Assert.Equal(("b", 1f), (Guides.Step?.guideName, Time.Scale));
    }

    /// <summary>A skip starts the match again only if its own guide holds it, whoever else has stopped it.</summary>
    [Theory]
    [InlineData(new[] { "StopBattleProgress" }, false)]
    [InlineData(new[] { "StopBattleProgress", "StartBattleProgress" }, true)]
    [InlineData(new string[0], true)]
    public void ASkipStartsOnlyTheMatchThatItsGuideHolds(string[] scripts, bool staysPaused)
    {
        using var game = Driver.Start(Saves.NewClub);
        var bar = game.StartMatchOf(500, 500).bProgress;
        game.Wait(3);
        Assert.False(bar.isPause);
        Guides.Request("a", [.. scripts.Select(script => new guideInfo { guideScript = script }), Say("一")]);
        game.WaitUntil(() => Guides.Step?.dialog == "一");
        // Something other than the guide pauses the match here. With only the stop script, the
        // guide still holds the match and the skip starts it; once the start script has run, or
        // with no script at all, the pause is not the guide's and stays.
        GEM.instance.OnEvent(GameEventEnum.BattleProgressRefresh, true);
        game.Tap("UIGuide/skipBtn");
        Assert.Equal((false, staysPaused), (UIGuide.IsGuiding, bar.isPause));
    }

    [Fact]
    public void AnUnknownScriptIsLoggedAndPassed()
    {
        using var game = Driver.Start(Saves.NewClub);
        // The unknown script logs one error and its step passes by itself, so the guide goes on to
        // the dialog.
        Guides.Request("a", [new() { guideScript = "Dance" }, Say("一")]);
        Assert.Equal(["检查配置，没找到对应脚本"], game.TakeErrors(() => game.Wait(0.1)));
        Assert.Equal("一", Guides.Step?.dialog);
    }

    [Fact]
    public void TheMascotThatIsNotSpeakingTurnsGrey()
    {
        using var game = Driver.Start(Saves.NewClub);
        Guides.Request("a", [Say("一", side: 0), Say("二", side: 1), Say("三", side: 0)]);
        foreach (var speaker in (int[])[0, 1, 0])
        {
            game.Wait(1);
            var cats = game.Panel<UIGuide>().AnimalStand.Select(stand => stand.GetInChildren<Skeleton>()).ToList();
            Assert.Null(cats[speaker]!.Material);
            // In the first round nobody has spoken on the other side yet, so that stand may be
            // empty; afterwards its mascot must be there and grey.
            Assert.True(cats[1 - speaker] is null or { Material.IsGrey: true });
            Assert.True(cats[0]!.Node.LocalScale.X < 0);
            game.TapAt(Anywhere, settle: 0);
        }

        Assert.False(UIGuide.IsGuiding);
    }

    [Fact]
    public void TheMascotActsEachLineOfTheShippedGuides()
    {
        using var game = Driver.Start(Saves.NewClub);
        var clips = Tables.All<guideInfo>().Values.Where(step => step.animalPath != "").Select(step => step.animalName).Distinct().ToList();
        Guides.Request("a", clips.Select(clip => Say(clip, clip: clip)));
        foreach (var clip in clips)
        {
            game.Wait(0.5);
            var cat = game.Panel<UIGuide>().AnimalStand[1].GetInChildren<Skeleton>()!;
            // The time is read out before the wait, to be compared with a fresh reading 0.2 s
            // later: a clip that is set but frozen would fail.
            var (run, time) = (cat.Current(), cat.Current()?.Time);
            game.Wait(0.2);
            Assert.Equal((clip, true, true), (run?.Clip.Name, run?.Loops, cat.Current()?.Time > time));
            game.TapAt(Anywhere, settle: 0);
        }
    }

    [Fact]
    public void ADragStaysInItsRectangleAndRollsBackUntilItEndsOnTheGoal()
    {
        using var game = Driver.Start(Saves.NewClub);
        DragLesson.Start(game);
        var (press, piece, drops) = (Guides.Step, game.Find("Piece"), 0);
        piece.Require<objTouch>().endDrag.Add(_ => drops++);

        // This drag goes far above the allowed rectangle. The piece stops at its upper edge, on a
        // screen 1920 high at 960 + 150 = 1110, and since it was not dropped on the goal, the
        // lesson returns to the step it began with.
        game.Drag(piece.ScreenRect.Center, piece.ScreenRect.Center + new Vector2(100, 600));
        Assert.Equal((press, 1), (Guides.Step, drops));
        Assert.Equal((Screen.Height / 2) + 150, piece.ScreenRect.Max.Y, tolerance: 0.1f);

        game.Drag(piece.ScreenRect.Center, game.Find("Goal").ScreenRect.Center);
        Assert.Equal((false, 2), (UIGuide.IsGuiding, drops));
    }

    [Theory]
    [InlineData(0.05, "click")]
    [InlineData(0.3, "long end")]
    public void APressIsAClickOrALongPress(double seconds, string expected)
    {
        using var game = Driver.Start(Saves.NewClub);
        var node = game.Find("Btn_Shop");
        // Without its Button, the node answers a press only through the objTouch added next.
        node.Require<Button>().DestroyNow();
        var (touch, heard) = (node.Add<objTouch>(), new List<string>());
        touch.initTouch();
        touch.EntryOnlyClick();
        touch.EntryLongClick();
        touch.onOnlyClick.Add(() => heard.Add("click"));
        touch.onLongClick.Add(() => heard.Add("long"));
        touch.onLongEnd.Add(() => heard.Add("end"));

        game.Hold(node.ScreenRect.Center);
        game.Wait(seconds);
        game.Release(node.ScreenRect.Center);
        // Holding for 0.05 s gives a click alone; 0.3 s gives the long press and its end, and no
        // click on release.
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void TheStoryShowsOnceAndLeadsToTheLineUp()
    {
        using var game = Driver.Start(Saves.Rookie);
        game.Open(nameof(UIStoryBg));
        game.Panel<UIStoryBg>().MoveComplete();
        game.Tap("UIStoryBg/bgBtn");
        // The first tap leaves the story open; only the second closes it and leads on to the
        // line-up.
        Assert.True(game.IsOpen<UIStoryBg>());
        game.Tap("UIStoryBg/bgBtn");
        Assert.True(game.Sees(ConfigName.GoOutToFight));

        // The restart shows that the story is remembered beyond the running session, as opening it
        // again shows nothing.
        game.Restart();
        game.Open(nameof(UIStoryBg));
        Assert.False(game.IsOpen<UIStoryBg>());
    }

    /// <summary>
    /// A dialog is typed in the lines that it ends in: each line on show is the start of its final line, so no word jumps down as the
    /// letters after it come, and the last character never stands alone on a line waiting for its stop.
    /// </summary>
    [Fact]
    public void TypingKeepsTheLinesOfTheWholeDialog()
    {
        const string Dialog = "上场之前，先给队伍添一位强援！这@100金币@算我请客，拿去开个盲盒吧。";
        using var game = Driver.Start(Saves.NewClub);
        Guides.Request("a", [Say(Dialog)]);
        var label = game.Panel<UIGuide>().dialogText;
        List<string[]> typed = [];
        // The condition doubles as a sampler: each time it is checked it records the lines on
        // show, until the text equals the dialog without its @ signs.
        game.WaitUntil(() =>
        {
            typed.Add([.. label.Lines]);
            return label.Value == Dialog.Replace("@", "");
        });

        var whole = label.Lines.ToArray();
        // Three lines make sure that the dialog really wraps; on a single line the check below
        // would prove little.
        Assert.Equal(3, whole.Length);
        Assert.All(typed.Where(lines => lines.Length > 0), lines =>
        {
            Assert.True(lines.Length <= whole.Length, string.Join("|", lines));
            Assert.All(lines.Index(), line => Assert.StartsWith(line.Item, whole[line.Index]));
        });
        // The dialog has 36 characters, so more than 18 samples are needed. If it appeared at
        // once, the few samples would match the final lines trivially.
        Assert.True(typed.Count > Dialog.Length / 2, "The dialog was typed, not shown whole.");
    }

    /// <summary>
    /// No hole is set, so a tap anywhere moves on once the text is complete, and showTime -1 keeps
    /// the step waiting for that tap. The side picks the stand in AnimalStand, 0 or 1.
    /// </summary>
    private static guideInfo Say(string text, int side = 1, string clip = "talk") =>
        new() { dialog = text, animalPath = "Guide/Mascot", animalName = clip, witchSide = side, showTime = -1 };

    /// <summary>The whole screen is open to touches, so only the name keeps them from other buttons.</summary>
    private static guideInfo TapShop(string text, float showTime = -1) =>
        new() { dialog = text, maskPos = "448_730_140_140", clickPos = "0_0_1080_1920", clickName = "Btn_Shop", showTime = showTime };
}

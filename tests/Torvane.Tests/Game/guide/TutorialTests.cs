/*
 * Plays the shipped guides on the real screens and checks that they can be followed, skipped, or
 * quit and met again without leaving the game stuck. A typical test starts a game from a prepared
 * save, brings a guide to a chosen step, interrupts it there, and then compares progress, mask and
 * clock. StepsOf supplies the step ids, and finishes with its own driver before a test's game
 * starts. PlayOnUntil acts as the player along the first road, RaiseLater brings about the
 * triggers of later guides, and FollowCheckingHoles measures whether a highlight lies on what its
 * step means.
 */
namespace Torvane.Tests.GuideTests;

/// <summary>The shipped guides, played on the real screens.</summary>
public sealed class TutorialTests
{
    private const string FirstGuide = "guide-1", BoxGuide = "guide-2", LineUpGuide = "guide-5", WinGuide = "guide-10", HeroGuide = "guide-11";
    private const string Skip = "UIGuide/skipBtn";

    /// <summary>The guides from the start of the first match back to the club.</summary>
    private static readonly string[] MatchRoad = ["guide-6", "4", "guide-8", "9", WinGuide, HeroGuide];

    /// <summary>How far from a control's middle its touch rectangle may lie.</summary>
    private const float Tolerance = 12;

    /// <summary>A hole as wide as this uncovers the whole screen, only to let the next tap through.</summary>
    private const int ScreenWide = 1080;

    /// <summary>How far a unit may still drift while the crowd around it eases apart, in world units.</summary>
    private const float Settling = 0.15f;

    /// <summary>
    /// Read from the save at each use, so a test that compares amounts must keep the earlier one in
    /// a local.
    /// </summary>
    private static int Coins => Saver.GetLoaclmaterial(LocalMaterial.coin);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FollowingTheFingerWinsTheFirstMatch(int seed)
    {
        using var game = Driver.Start(Saves.FirstStart, new HeadlessHost { Seed = seed });
        FollowCheckingHoles(game, HeroGuide);

        Assert.Equal((1, 2, 6), (GameHelper.Level, Saver.GetPlayerLevel(), Saver.heroData.Count));
        Assert.NotNull(Saver.FindSchedule(0));
        var guides = Tables.All<guideIdInfo>().Values.Select(guide => guide.guideName);
        // The triggered guides must be the rows of the table up to and including the last one, in
        // the table's order. Moving a row in the table therefore changes what this expects.
        Assert.Equal([.. guides.TakeWhile(name => name != HeroGuide), HeroGuide], Saver.GetGuideId());
        // A finished road must not start again from the save.
        game.Restart();
        Assert.False(UIGuide.IsGuiding);
    }

    [Fact]
    public void TheSixthClubLevelLeadsToTheDungeons()
    {
        using var game = Driver.Start(Saves.Rookie.And(_ => Saver.SetGuideId([FirstGuide, BoxGuide])));
        Saver.AddPlayerExp(Tables.Row<clubLvInfo>(5).needExp);
        game.Tap("UIClubUpgrade/closeBtn");
        FollowCheckingHoles(game, "guide-14");
        Assert.True(game.IsOpen<Fuben>());
    }

    [Fact]
    public void TheFirstCupHasItsGuide()
    {
        using var game = Driver.Start(Saves.Rookie.And(_ => Saver.SetGuideId([FirstGuide])));
        // The bracket is opened and closed once at the old level. Only then is the level raised by
        // a full league, and the guide is awaited at the second opening.
        game.Tap(game.OpenBracket().CloseBtn);
        GameHelper.Level = League.Rounds;
        game.OpenBracket();
        game.WaitUntil(() => Guides.Step?.guideName == "guide-13");
        game.FollowGuides();
        Assert.True(game.CanTap("openTrophiesBtn"));
    }

    [Fact]
    public void TheFirstGuideCanBeFinishedAfterAQuitAtAnyStep()
    {
        foreach (var step in StepsOf(FirstGuide))
        {
            using var game = Driver.Start(Saves.FirstStart);
            game.FollowGuidesUntil(() => Guides.Step?.id == step);
            game.Restart(kill: true);
            // Whatever step the quit came at, the guide resumes at its first step, not at the one
            // it was left at.
            Assert.Equal((FirstGuide, 1), (Guides.Step?.guideName, Guides.Step?.guideId));

            // Also ends when no guide is running, since a missing step has no name to equal the
            // first guide's.
            game.FollowGuidesUntil(() => Guides.Step?.guideName != FirstGuide);
            // The step stands on both sides of the comparison, so it cannot fail by itself; it
            // only makes a failure say which round of the loop broke.
            Assert.Equal((step, 2, true), (step, Saver.GetPlayerLevel(), Saver.FindSchedule(0) is not null));
        }
    }

    /// <summary>The next box brings its own guides, which run in between.</summary>
    [Fact]
    public void TheGuideToTheFirstMatchQuitAtAnyStepStartsAgainAtTheNextBox()
    {
        foreach (var step in StepsOf(LineUpGuide))
        {
            using var game = Driver.Start(Saves.FirstStart);
            game.FollowGuidesUntil(() => Guides.Step?.id == step);
            game.Restart(kill: true);
            game.VisitBoxes(MysteryBoxType.BlackIron);
            game.Tap("Slot0", settle: 1);
            // The guides that the opened box brings run first. The reveal is dismissed after them,
            // and only then is the line-up guide expected, back at its first step.
            game.FollowGuides();
            game.DismissBoxReveal();
            game.WaitUntil(() => Guides.Step is not null);
            Assert.Equal((step, LineUpGuide, 1), (step, Guides.Step?.guideName, Guides.Step?.guideId));
            game.FollowGuidesUntil(() => game.IsInMatch);
        }
    }

    /// <summary>Each of the guides that come later, alone: skipped at any step, or quit there and met again.</summary>
    [Theory]
    [InlineData("guide-12", true)]
    [InlineData("guide-13", true)]
    [InlineData("guide-14", true)]
    public void ALaterGuideCanBeSkippedAtAnyStepOrQuitAndMetAgain(string guide, bool meetsAgain)
    {
        // With both ways, each step is played twice: once skipped at the first meeting, and once
        // quit, met again and then skipped. A guide of four steps thus starts eight games.
        bool[] ways = meetsAgain ? [false, true] : [false];
        foreach (var (step, quits) in StepsOf(guide).SelectMany(step => ways, (step, quits) => (step, quits)))
        {
            // Marks the other guides of the table as already triggered, so that none of them mixes
            // in with the one under test.
            using var game = Driver.Start(Saves.Rookie.And(_ => Saver.SetGuideId([.. Tables.All<guideIdInfo>().Values.Select(row => row.guideName).Where(name => name != guide)])));
            RaiseLater(game, guide, time: 0);
            game.FollowGuidesUntil(() => Guides.Step?.id == step);
            if (quits)
            {
                game.Restart(kill: true);
                // The first trigger is used up by now, so the next one is raised: another slot,
                // another cup or another club level.
                RaiseLater(game, guide, time: 1);
                game.WaitUntil(() => Guides.Step is not null);
                Assert.Equal((step, guide, 1), (step, Guides.Step?.guideName, Guides.Step?.guideId));
                // Goes back to the step of the quit, so that the skip below is tested at the same
                // step in both ways.
                game.FollowGuidesUntil(() => Guides.Step?.id == step);
            }

            game.SkipGuide();
            game.Wait(2);
            // Besides the guide and its mask being gone, the clock must run at normal speed, or a
            // skip would leave the game slowed or frozen.
            Assert.Equal((step, quits, false, 1f, false), (step, quits, UIGuide.IsGuiding, Time.Scale, game.Sees("maskLayer")));
        }
    }

    /// <summary>The second box waits for its reveal before the cat speaks; a skip button alone over the reveal would look stray.</summary>
    [Fact]
    public void TheSecondBoxOffersASkipOnlyWithTheCatAndTheSkipEndsIt()
    {
        using var game = Driver.Start(Saves.Rookie.And(_ => Saver.SetGuideId([.. Tables.All<guideIdInfo>().Values.Select(row => row.guideName).Where(name => name != "guide-12")])));
        RaiseLater(game, "guide-12", time: 0);
        // A step without a line comes first, while the box is being revealed; the skip must be out
        // of sight during it.
        game.WaitUntil(() => Guides.Step is { dialog: "" });
        Assert.False(game.Sees(Skip));
        game.WaitUntil(() => Guides.Step is { dialog: not "" } && game.CanTap(Skip));
        var guide = game.Panel<UIGuide>();
        game.Tap(Skip, settle: 1);
        Assert.Equal((false, false), (UIGuide.IsGuiding, game.Sees("maskLayer")));
        // Inactive children are searched too: the cat must be gone from its stands, not just
        // hidden there.
        Assert.All(guide.AnimalStand, stand => Assert.Empty(stand.GetAllInChildren<Skeleton>(includeInactive: true)));
        // The skip ends the guide only; the reveal beneath it stays open for the player.
        Assert.True(game.IsOpen<UIMysteryBoxAward>());
    }

    [Fact]
    public void OfflineEarningsCanBeTakenDuringAGuide()
    {
        using var game = Driver.Start(Saves.FirstStart);
        game.FollowGuidesUntil(() => Guides.Step?.clickName == "deviceUpgradeBtn");
        game.Restart(away: TimeSpan.FromHours(1));
        // This tap must get through to the earnings panel although the first guide was interrupted
        // and is still to be finished.
        game.Tap("UIOfflineEarnings/closeBtn");
        Assert.False(game.IsOpen<UIOfflineEarnings>());
        game.FollowGuidesUntil(() => game.IsInMatch);
    }

    [Fact]
    public void AReplayPaysNoSecondAward()
    {
        using var game = Driver.Start(Saves.NewClub.And(_ => Saver.SetGuideId([FirstGuide])));
        var before = Coins;
        GameTools.NewGuide(ConfigName.UIMysteryBoxes);
        game.Restart(kill: true);
        GameTools.NewGuide(ConfigName.UIMysteryBoxes);
        // The guide has been started twice, with a kill in between, and must be running again, but
        // its 100 coins are paid once: from 500 coins the result is 600, not 700.
        Assert.Equal((BoxGuide, before + 100), (Guides.Step?.guideName, Coins));
    }

    [Fact]
    public void SkippingAtAnyStepInTheClubLeavesTheScreenFree()
    {
        foreach (var step in StepsOf(FirstGuide, BoxGuide, "guide-3", "34", "guide-5"))
        {
            using var game = Driver.Start(Saves.FirstStart);
            game.FollowGuidesUntil(() => Guides.Step?.id == step);
            // One skip ends one guide, and the wait gives the next a chance to appear. If a guide
            // still runs after three skips, the assertion below fails.
            for (var skips = 0; skips < 3 && UIGuide.IsGuiding; skips++)
            {
                game.SkipGuide();
                game.Wait(3, step: 0.1);
            }

            Assert.Equal((step, false, false), (step, UIGuide.IsGuiding, game.Sees("maskLayer")));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void SkippingTheGuidesOfAMatchLetsItRunToItsEnd(int atStep)
    {
        using var game = Driver.Start(Saves.Rookie.And(_ =>
        {
            Saver.SetGuideId([FirstGuide]);
            Saver.RougNewGuide = false;
        }));
        game.StartMatchOf(3000, 500);
        while (!LiveMatch.IsOver)
        {
            game.PlayMatchUntil(() => UIGuide.IsGuiding || LiveMatch.IsOver);
            // Stops at the first step that has no script and whose number within its guide is at
            // least the given one. A guide that ends before that number is followed to its end
            // instead, and nothing is skipped: with 5, a guide of three steps plays through.
            game.FollowGuidesUntil(() => Guides.Step is null || (Guides.Step.guideId >= atStep && Guides.Step.guideScript == ""));
            if (UIGuide.IsGuiding)
            {
                game.SkipGuide();
            }

            // A skip resumes only what its own guide has stopped.
            Assert.True(!game.IsOpen<rougelikeBg>() || game.Panel<UIBattle>().bProgress.isPause);
        }
    }

    [Fact]
    public void SkippingAtAnyStepOfTheFirstMatchLeavesItFreeToBeWon()
    {
        foreach (var step in StepsOf(MatchRoad))
        {
            using var game = Driver.Start(Saves.FirstStart);
            // Accepts a later step as well, because the exact one may pass between two looks. A
            // missing step compares as false, so the search goes on between guides.
            game.FollowGuidesUntil(() => Guides.Step?.id >= step);
            game.SkipGuide();
            game.Wait(0.1, step: 0.05);
            // A mask may be on show if it belongs to the next guide; only one of the skipped guide
            // counts as left behind.
            Assert.Equal((step, 1f, false), (step, Time.Scale, game.Sees("maskLayer") && Guides.Step?.guideName == StepName(step)));
            if (StopsTheMatch(step))
            {
                Assert.False(game.Panel<UIBattle>().bProgress.isPause, $"Skipping at step {step} left the match paused.");
            }

            PlayOnToTheClub(game);
            Assert.Equal((step, 1, false), (step, GameHelper.Level, game.Sees("maskLayer")));
        }
    }

    [Fact]
    public void WhileTheCatHasStoppedTheFirstMatchNothingOnTheMapWalksOrFights()
    {
        using var game = Driver.Start(Saves.FirstStart);
        game.FollowGuidesUntil(() => Guides.Step?.dialog.Contains("先暂停一下") == true);
        var bar = game.Panel<UIBattle>().bProgress;
        // Living units may drift a little as the crowd settles, but a change of health in either
        // direction fails.
        Assert.All(Changes(game), change => Assert.True(
            change.Moved < Settling && change.Hurt == 0,
            $"{change.Unit} went on by {change.Moved} and lost {change.Hurt} health."));
        Assert.True(bar.isPause);

        game.FollowGuidesUntil(() => !bar.isPause);
        // The counterpart to the check above: once the match resumes, some unit must move further
        // than the drift allowed, which shows that the stillness came from the pause.
        Assert.Contains(Changes(game), change => change.Moved > Settling);
    }

    /// <summary>How far each unit of the map walks in three seconds, and how much health it loses.</summary>
    private static List<(string Unit, float Moved, float Hurt)> Changes(Driver game)
    {
        var units = gameManager.Instance!.allEntity.Where(unit => unit.IsAlive()).ToList();
        // The list is filled here, before the wait. Left lazy, it would read the positions
        // afterwards and every distance would be zero.
        var before = units.Select(unit => (unit.Node.Position, unit.Current(attDes.hp))).ToList();
        game.Wait(3);
        // Units gone after the wait are dropped. Health lost is the earlier value less the later
        // one, so 100 falling to 80 gives 20, and healing gives a negative number.
        return [.. units.Zip(before).Where(pair => pair.First.IsAlive()).Select(pair => (
            pair.First.Node.Name,
            Vector3.Distance(pair.First.Node.Position, pair.Second.Position),
            pair.Second.Item2 - pair.First.Current(attDes.hp)))];
    }

    [Fact]
    public void AGuideOfTheFirstMatchQuitAtAnyStepStartsAgainAtItsNextTrigger()
    {
        foreach (var (index, step) in StepsOf(MatchRoad).Index())
        {
            using var game = Driver.Start(Saves.FirstStart);
            game.FollowGuidesUntil(() => Guides.Step?.id >= step);
            // Taken from the step really reached, which may lie beyond the one asked for and so in
            // another guide.
            var quit = Guides.Step!.guideName;
            Quitting = step;
            game.Restart(kill: true);
            // Matches may be started at any level here, since a quit after the first win needs
            // another match to bring the trigger round again.
            PlayOnUntil(game, () => Guides.Step?.guideName == quit, startsMatches: true);
            Assert.Equal((step, 1), (step, Guides.Step!.guideId));

            // Half the replays are finished, half skipped.
            if (index % 2 == 1)
            {
                game.SkipGuide();
            }

            PlayOnUntil(game, () => Guides.Step?.guideName != quit);
            PlayOnToTheClub(game);
            // The level is at least 1 rather than exactly 1, because the replay may win a further
            // match. The guide record must be empty, with no guide left half done.
            Assert.Equal((step, true, 0, false), (step, GameHelper.Level >= 1, Saver.GetguideRecord().guideList.Count, game.Sees("maskLayer")));
        }
    }

    /// <summary>
    /// Serves only the message of a stuck road. Tests that do not set it report 0 or the value left
    /// by an earlier test.
    /// </summary>
    private static int Quitting;

    private static string? StepName(int step) => Tables.Find<guideInfo>(step)?.guideName;

    /// <summary>Whether the guide of the step has stopped the match by then, and not yet started it again.</summary>
    private static bool StopsTheMatch(int step)
    {
        // Only scripts of earlier steps in the same guide count, and the last of them decides, so
        // the rows must come in step order. Were step 3 to stop the match and step 6 to resume it,
        // the answer would be true for 4 to 6 and false from 7 on.
        var scripts = Tables.All<guideInfo>().Values.Where(row => row.guideName == StepName(step) && row.id < step && row.guideScript != "");
        return scripts.LastOrDefault()?.guideScript == nameof(GuideScript.StopBattleProgress);
    }

    /// <summary>Follows the guides that come, plays the match between them and leaves its result, until the club is quiet.</summary>
    private static void PlayOnToTheClub(Driver game)
    {
        // A match that is over but whose result is still open does not count as back in the club.
        PlayOnUntil(game, () => !game.IsInMatch && !LiveMatch.IsOver && GameHelper.Level >= 1 && !UIGuide.IsGuiding, quiet: true);
    }

    /// <summary>
    /// Plays the first road as a player would who does what the guides show: in a match its picks and its dragon, after it the way
    /// back, and in the club the first match, or any next one.
    /// </summary>
    private static void PlayOnUntil(Driver game, Func<bool> condition, bool quiet = false, bool startsMatches = false)
    {
        // When quiet is asked for, the condition must hold now and again a second later; a guide
        // that appears in that second sends the loop round once more. The deadline is in real
        // time, not game time.
        for (var deadline = Time.RealNow + 180; !condition() || (quiet && !StaysQuiet(game, condition));)
        {
            if (Time.RealNow > deadline)
            {
                throw new DriverException($"The first road is stuck after {Quitting}: step {Guides.Step?.id}, in a match {game.IsInMatch}, club {game.IsInClub}, level {GameHelper.Level}, guiding {UIGuide.IsGuiding}, record {string.Join(",", Saver.GetguideRecord().guideList)} of {Saver.GetguideRecord().guideName}.");
            }

            // The order of the branches matters: a running guide is served before the result, the
            // match or the club, as its mask may lie over their controls.
            if (Guides.Step is not null)
            {
                game.TakeGuideStep();
            }
            else if (Scenes.FindFirst<UIWin>() is { IsOpen: true, CanGiveUp: true } || game.IsOpen<UILose>())
            {
                game.LeaveResult();
            }
            else if (game.IsInMatch && !LiveMatch.IsOver)
            {
                // Returns early for a guide, the end of the match or the caller's condition, so
                // that the loop can choose its next move.
                game.PlayMatchUntil(() => UIGuide.IsGuiding || LiveMatch.IsOver || condition());
            }
            else if ((startsMatches || GameHelper.Level == 0) && !UIGuide.IsGuiding && game.IsInClub)
            {
                // Without leave to start further matches, only a club at level 0 starts one. That
                // keeps the club quiet after the first win.
                game.StartMatch();
            }
            else
            {
                // Nothing can be done yet, for instance while a screen changes, so a single frame
                // passes.
                game.Frames(1, 0.05);
            }
        }
    }

    /// <summary>No guide comes along in the next second.</summary>
    private static bool StaysQuiet(Driver game, Func<bool> condition)
    {
        game.Wait(1, step: 0.05);
        return condition();
    }

    /// <summary>Brings the trigger of a later guide about for the first time, or the next. A first cup is won only once.</summary>
    internal static void RaiseLater(Driver game, string guide, int time)
    {
        switch (guide)
        {
            case "guide-12":
                game.VisitBoxes(MysteryBoxType.BlackIron);
                game.Tap($"Slot{time}", settle: 1);
                break;
            case "guide-13":
                // Met again only at the next cup won, whose stages the club must have opened.
                if (time > 0)
                {
                    Saves.SetClubLevel(3);
                }

                game.Tap(game.OpenBracket().CloseBtn);
                // A cup takes a full league of rounds, so the first trigger sets one league and
                // the next one two.
                GameHelper.Level = League.Rounds * (1 + time);
                game.OpenBracket();
                break;
            default:
                Saves.SetClubLevel(5 + time);
                // Adds only what is missing for the level: with 1000 needed and 300 there, 700.
                // The panel that announces the new level must then be closed before the guide can
                // go on.
                Saver.AddPlayerExp(Tables.Row<clubLvInfo>(5 + time).needExp - Saver.PlayerExp);
                game.Tap("UIClubUpgrade/closeBtn");
                break;
        }
    }

    private static List<int> StepsOf(params string[] guides)
    {
        using var game = Driver.WithTables();
        // Copied into a list while the tables are loaded, as the driver is disposed on return.
        return [.. Tables.All<guideInfo>().Values.Where(step => guides.Contains(step.guideName)).Select(step => step.id)];
    }

    /// <summary>
    /// Follows the finger to the end of a guide, checking on the way that each hole lies on what it means: the control that the
    /// step asks for, or else the part of the screen that its dialog explains.
    /// </summary>
    private static void FollowCheckingHoles(Driver game, string lastGuide)
    {
        while (!Saver.IsTriggeredGuide(lastGuide) || UIGuide.IsGuiding)
        {
            // Stops only at steps whose hole is narrower than the screen, or at the end of the
            // road. Steps with a hole of full width, or with none, are taken on the way without a
            // check.
            game.FollowGuidesUntil(() => Guides.Step is { m_MaskPos: [_, _, < ScreenWide, _] } || (Saver.IsTriggeredGuide(lastGuide) && !UIGuide.IsGuiding));
            if (Guides.Step is { } step)
            {
                // Lets the highlight finish closing in, so that its final place is measured.
                game.Wait(1, step: 0.05);
                var guide = game.Panel<UIGuide>();
                var (hole, middle) = (guide.digHoleRect.ScreenRect, guide.clickRect.ScreenRect.Center);
                if (step.clickName != "")
                {
                    // The first hit outside the guide's own nodes is the control that the finger's
                    // tap is meant for.
                    var control = Raycaster.All(middle).First(hit => !hit.IsWithin(guide.Node));
                    Assert.Equal(step.clickName, control.Name);
                    Assert.True(Vector2.Distance(middle, control.ScreenRect.Center) < Tolerance, $"Step {step.id} is beside {control}.");
                    Assert.True(Uncovers(hole, step.shapeType, control.ScreenRect), $"The hole of step {step.id} hides part of {control}.");
                }
                else
                {
                    var shown = Explained(game, step).ToList();
                    Assert.All(shown, part => Assert.True(Uncovers(hole, step.shapeType, part.ScreenRect), $"Step {step.id} hides part of {part} at {part.ScreenRect}."));
                }

                // Needed for progress: without it the loop would stop at the same step again.
                game.TakeGuideStep();
            }
        }
    }

    /// <summary>What the dialog of a step without a control to tap talks about.</summary>
    private static IEnumerable<Node> Explained(Driver game, guideInfo step) => step.id switch
    {
        505 => [game.Panel<UIGoOutToBattle>().teamInfo.myTeam, game.Panel<UIGoOutToBattle>().teamInfo.enemyTeam],
        604 => [game.Panel<UIBattle>().bProgress.Node],
        605 => [game.Find("PlayerList")],
        702 => game.Panel<rougelikeBg>().enemyStrategyArr.Select(card => card.Node),
        902 => [game.Panel<qtePanel>().cursor.Node.Parent!],
        _ => throw new InvalidOperationException($"Nothing says what step {step.id} shows."),
    };

    /// <summary>A circle encloses the hole's rectangle.</summary>
    private static bool Uncovers(Rect hole, int shape, Rect control)
    {
        // For a circle, the radius is half the hole's diagonal, and the control's reach is the
        // distance between the centres plus half its longer side. A 60 by 80 hole has radius 50
        // and allows 62: a control 100 wide passes when 5 off centre, at 55, and fails when 20
        // off, at 70. Any other shape must contain both corners of the control, with the same
        // tolerance on each side.
        var area = hole.Inflate(Tolerance);
        return shape == UIGuide.Circle
            ? Vector2.Distance(hole.Center, control.Center) + (Math.Max(control.Width, control.Height) / 2) < (hole.Size.Length() / 2) + Tolerance
            : area.Contains(control.Min) && area.Contains(control.Max);
    }
}

namespace Torvane.Tests.GuideTests;

/// <summary>The shipped guides, played on the real screens.</summary>
public sealed class TutorialTests
{
    private const string FirstGuide = "guide-1", BoxGuide = "guide-2", HeroGuide = "guide-11";
    private const string Skip = "UIGuide/skipBtn";

    /// <summary>How far from a control's middle its touch rectangle may lie.</summary>
    private const float Tolerance = 12;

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
        Assert.Equal([.. guides.TakeWhile(name => name != HeroGuide), HeroGuide], Saver.GetGuideId());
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
            Assert.Equal((FirstGuide, 1), (Guides.Step?.guideName, Guides.Step?.guideId));

            game.FollowGuidesUntil(() => Guides.Step?.guideName != FirstGuide);
            Assert.Equal((step, 2, true), (step, Saver.GetPlayerLevel(), Saver.FindSchedule(0) is not null));
        }
    }

    [Fact]
    public void OfflineEarningsCanBeTakenDuringAGuide()
    {
        using var game = Driver.Start(Saves.FirstStart);
        game.FollowGuidesUntil(() => Guides.Step?.clickName == "deviceUpgradeBtn");
        game.Restart(away: TimeSpan.FromHours(1));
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
        Assert.Equal((BoxGuide, before + 100), (Guides.Step?.guideName, Coins));
    }

    [Fact]
    public void SkippingAtAnyStepInTheClubLeavesTheScreenFree()
    {
        foreach (var step in StepsOf(FirstGuide, BoxGuide, "guide-3", "34", "guide-5"))
        {
            using var game = Driver.Start(Saves.FirstStart);
            game.FollowGuidesUntil(() => Guides.Step?.id == step);
            for (var skips = 0; skips < 3 && UIGuide.IsGuiding; skips++)
            {
                game.Tap(Skip, settle: 0);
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
            game.FollowGuidesUntil(() => Guides.Step is null || (Guides.Step.guideId >= atStep && Guides.Step.guideScript == ""));
            if (UIGuide.IsGuiding)
            {
                game.Tap(Skip, settle: 0);
            }

            // A skip resumes only what its own guide has stopped.
            Assert.True(!game.IsOpen<rougelikeBg>() || game.Panel<UIBattle>().bProgress.isPause);
        }
    }

    private static List<int> StepsOf(params string[] guides)
    {
        using var game = Driver.WithTables();
        return [.. Tables.All<guideInfo>().Values.Where(step => guides.Contains(step.guideName)).Select(step => step.id)];
    }

    private static void FollowCheckingHoles(Driver game, string lastGuide)
    {
        while (!Saver.IsTriggeredGuide(lastGuide) || UIGuide.IsGuiding)
        {
            game.FollowGuidesUntil(() => Guides.Step is { clickName: not "" } || (Saver.IsTriggeredGuide(lastGuide) && !UIGuide.IsGuiding));
            if (Guides.Step is { } step)
            {
                game.Wait(1, step: 0.05);
                var guide = game.Panel<UIGuide>();
                var middle = guide.clickRect.ScreenRect.Center;
                var control = Raycaster.All(middle)[1];
                Assert.Equal(step.clickName, control.Name);
                Assert.True(Vector2.Distance(middle, control.ScreenRect.Center) < Tolerance, $"Step {step.id} is beside {control}.");
                Assert.True(guide.digHoleRect.ScreenRect.Contains(middle), $"The hole of step {step.id} is beside {control}.");
                game.TakeGuideStep();
            }
        }
    }
}

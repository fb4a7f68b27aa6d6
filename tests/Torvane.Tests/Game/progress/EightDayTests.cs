namespace Torvane.Tests.ProgressTests;

/// <summary>One club's daily round through all the reward screens, by taps alone, as the days and restarts go by.</summary>
public sealed class EightDayTests
{
    private const int DailyGift = 2, Recruit = 1, GuaranteedHero = 1;

    private static int Gems => Saver.GetLoaclmaterial(LocalMaterial.gem);

    [Fact]
    public void EveryDayPaysItsSignInGiftTaskAndDungeonOnceWhicheverWayMidnightComes()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats().And(_ => Saves.Give(LocalMaterial.gem, 5000)));
        for (var day = 1; day <= 8; day++)
        {
            SignIn(game, ((day - 1) % 7) + 1);
            TakeDailyGift(game);
            OpenCoinBoxesForTheirTask(game);
            WinDungeon(game);

            game.Restart(kill: day % 2 == 0);
            AssertNothingIsLeftToday(game);
            PassMidnight(game, day);
        }

        Assert.Equal(24, Saver.achieveData.Single(record => record.type == "开启盲盒").count);
    }

    [Fact]
    public void TheRecruitBannerCountsDownToItsHeroAcrossMidnightsAndKeepsItsWord()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats());
        game.Tap("Btn_Shop");
        for (var left = 9; ; left--)
        {
            Assert.True(left >= 0, "The guaranteed hero did not come.");
            Assert.Contains($"再招募{left}次后必得烈风", game.Texts);
            game.BuyGoods(Recruit);
            if (Saver.heroData[^1].id == GuaranteedHero)
            {
                break;
            }

            PassMidnight(game, day: 0);
            game.Tap("Btn_Shop");
        }

        Assert.Contains("再招募9次后必得烈风", game.Texts);
    }

    private static void SignIn(Driver game, int day)
    {
        var (heroes, boxes) = (Saver.heroData.Count, 0);
        game.TapInSideBar("Btn_Sign");
        game.Wait(2, step: 0.1);
        if (day == SignInWeek.HeroDay)
        {
            game.Tap("UISecondAward/maskBtn");
        }

        for (; game.CanTap("awardBtn"); boxes++)
        {
            game.Tap("awardBtn", settle: 1.3);
            game.Tap("blankBtn");
        }

        game.Tap("UISignIn/closeBtn");
        game.Tap("sideBarMaskBtn");
        var expected = day switch { SignInWeek.HeroDay => (Boxes: 0, Heroes: 1), 7 => (Boxes: 3, Heroes: 1), _ => (Boxes: 1, Heroes: 0) };
        Assert.Equal((day, expected), (Saver.signCount, (boxes, Saver.heroData.Count - heroes)));
    }

    private static void TakeDailyGift(Driver game)
    {
        var gems = Gems;
        game.Tap("Btn_Shop");
        game.BuyGoods(DailyGift);
        game.Tap("UIShop/closeBtn");
        Assert.True(Gems > gems);
    }

    private static void OpenCoinBoxesForTheirTask(Driver game)
    {
        var task = Tables.All<taskInfo>().Values.Single(row => row.type == "选手盲盒");
        game.VisitBoxes(MysteryBoxType.BlackIron);
        for (var box = 0; box < task.num; box++)
        {
            game.Tap("Page1/Slot1", settle: 0.8);
            game.DismissBoxReveal();
        }

        game.Tap("UIMysteryBoxes/closeBtn");
        game.Tap("Btn_Task");
        var (row, gems) = (game.Find("TaskList").GetAllInChildren<taskObj>().Single(cell => cell.tObjArg?.info == task), Gems);
        Assert.Equal("3/3", row.progText.Value);
        game.Tap(row.clickBtn);
        Assert.Equal(gems - task.m_award![0].count, Gems);
        game.Tap("UITask/closeBtn");
    }

    private static void WinDungeon(Driver game)
    {
        var mode = SideMode.All[game.OpenHub().dataOdShow[1]];
        var reward = FubenInfo.Instance.GetFybenWithIndex(mode.Number)[0].Reward![0];
        var before = Saver.GetLoaclmaterial((LocalMaterial)reward.id);
        game.OpenDungeonLineUp(mode);
        game.Tap("ChangeButton");
        game.Tap("StartButton");
        game.WaitUntil(() => game.IsInMatch);
        Assert.True(game.SkipMatch());
        game.LeaveResult();
        Assert.Equal(before - reward.count, Saver.GetLoaclmaterial((LocalMaterial)reward.id));
    }

    private static void AssertNothingIsLeftToday(Driver game)
    {
        game.DismissOfflineEarnings();
        var hub = game.OpenHub();
        Assert.Equal(0, DungeonTries.Left(hub.dataOdShow[1]));
        game.Tap(hub.ReturnBtn);
        Assert.False(Scenes.FindFirst<signTip>()!.tipObj.ActiveSelf);
        Assert.True(Scenes.FindFirst<taskTip>()!.taskList.Single(row => row.info.type == "选手盲盒").IsClaimed);
        Assert.Equal(goodsArg.SoldOut, Saver.calShopData()[1].timeArg.goods.Single(goods => goods.infoDesId == DailyGift).cd);
    }

    /// <summary>With the game closed, asleep or running, in turn.</summary>
    private static void PassMidnight(Driver game, int day)
    {
        var away = TimeSpan.FromDays(1);
        switch (day % 3)
        {
            case 0:
                game.Restart(away);
                break;
            case 1:
                game.Suspend(away);
                break;
            default:
                game.Suspend(TimeSpan.FromSeconds(Seconds.PerDay - (GameTools.GetNowTime() % Seconds.PerDay) - 3));
                game.Wait(5, step: 0.1);
                break;
        }

        game.Wait(1, step: 0.1);
        game.WaitForClub();
        game.DismissOfflineEarnings();
    }
}

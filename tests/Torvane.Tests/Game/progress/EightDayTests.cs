/*
 * Plays one club through many days by taps and checks that a reward comes once a day and never
 * again after a restart. Small helpers each play one part of a day, such as SignIn, TakeDailyGift
 * or WinDungeon, and check their own payout; PassMidnight then leads into the next day in one of
 * three ways. In the week of special rewards a helper plays at once and returns a check, which
 * runs after the restart. The helpers share the saved state in Saver, so their order and the day
 * number passed to them matter.
 */
namespace Torvane.Tests.ProgressTests;

/// <summary>One club's daily round through all the reward screens, by taps alone, as the days and restarts go by.</summary>
public sealed class EightDayTests
{
    /// <summary>
    /// The first two are numbers of shop goods, the third is the id of a hero.
    /// </summary>
    private const int DailyGift = 2, Recruit = 1, GuaranteedHero = 1;

    private static int Gems => Saver.GetLoaclmaterial(LocalMaterial.gem);

    private static int ChampionshipsWon => UserFileData.GetInstance().GetIntForKey(ConfigName.NumberOfChampionshipsWon);

    private static string Opponents => UserFileData.GetInstance().GetStringForKey(ConfigName.Teamname + CupRecord.Number);

    [Fact]
    public void EveryDayPaysItsSignInGiftTaskAndDungeonOnceWhicheverWayMidnightComes()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats().And(_ => Saves.Give(LocalMaterial.gem, 5000)));
        for (var day = 1; day <= 8; day++)
        {
            // The sign-in runs in weeks of seven, so day 8 is signed as day 1 again.
            SignIn(game, ((day - 1) % 7) + 1);
            TakeDailyGift(game);
            OpenCoinBoxesForTheirTask(game);
            WinDungeon(game);

            // Even days end with the game killed and odd days with an orderly close, so that
            // saving is tested both ways.
            game.Restart(kill: day % 2 == 0);
            AssertNothingIsLeftToday(game);
            PassMidnight(game, day);
        }

        // Three boxes on each of eight days make 24, as the achievement keeps counting over
        // midnights while the daily task starts again.
        Assert.Equal(24, Saver.achieveData.Single(record => record.type == "开启盲盒").count);
    }

    /// <summary>Each day plays one more kind of reward; after the restart that follows, it must not pay again.</summary>
    [Fact]
    public void AWeekOfAdvertsBoxesCupsRanksAndTargetsPaysEachRewardOnce()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats().WithAdvertBoxes().And(_ => Saves.Give(LocalMaterial.gem, 5000)));
        // The order counts: losing a cup needs one at its first round, which the check after the
        // cup win leaves behind, and the target comes last because the week's play counts toward
        // it.
        Func<Driver, Action>[] week =
        [
            AddATryByAdvert, WinTheCupInTheBracket, OpenBoxesByGemsAndAdvert, EarnAFreeBox,
            OpenTheEquipmentBoxUntilItsGuarantee, LoseMidCupInTheBracket, TakeTheRankReward, ClaimTheTarget,
        ];
        foreach (var (day, play) in week.Index())
        {
            var check = play(game);
            game.Restart(kill: day % 2 == 0);
            game.DismissOfflineEarnings();
            // The check runs after the restart but before midnight, so it sees the same day's
            // state as loaded from the save.
            check();
            PassMidnight(game, day);
        }
    }

    [Fact]
    public void TheRecruitBannerCountsDownToItsHeroAcrossMidnightsAndKeepsItsWord()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats());
        game.Tap("Btn_Shop");
        // The loop has no end condition of its own; it stops when the hero arrives, at the latest
        // on the tenth recruit, or fails once the countdown falls below zero.
        for (var left = 9; ; left--)
        {
            Assert.True(left >= 0, "The guaranteed hero did not come.");
            Assert.Contains($"再招募{left}次后必得烈风", game.Texts);
            game.BuyGoods(Recruit);
            // A new hero is added at the end of the list, so the last entry is the one just
            // recruited.
            if (Saver.heroData[^1].id == GuaranteedHero)
            {
                break;
            }

            PassMidnight(game, day: 0);
            game.Tap("Btn_Shop");
        }

        // The countdown starts again at 9 after the hero has come, even when that was before the
        // count ran out.
        Assert.Contains("再招募9次后必得烈风", game.Texts);
    }

    /// <summary>
    /// A day is played with the clock forty days ahead, and the clock is then put right: first across a restart, then while the game
    /// runs. The right date keeps that day as played, and its next local midnight renews each daily reward once.
    /// </summary>
    [Fact]
    public void ADayPlayedFortyDaysAheadIsRenewedAtTheNextLocalMidnightOnceTheClockIsPutRight()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats().And(_ => Saves.Give(LocalMaterial.gem, 5000)));
        var ahead = TimeSpan.FromDays(40);
        var day = 0;
        foreach (var whileRunning in new[] { false, true })
        {
            MoveClock(game, ahead, whileRunning);
            // The day number runs on over both rounds, from 1 to 4, because the jumps of the clock
            // must neither skip nor repeat a sign-in.
            PlayTheDailyRound(game, ++day);
            MoveClock(game, -ahead, whileRunning);
            AssertTheDayIsSpentUntilMidnight(game);
            PassMidnight(game, day: 2); // with the game running
            // Midnight has given back the three chess tries, cleared the count of boxes opened and
            // taken the task's claimed mark away.
            Assert.Equal((3, 0, false), (Saver.fightNum, Saver.MysteryCoinTaskCount, Saver.taskData.Exists(task => task.type == "选手盲盒")));
            PlayTheDailyRound(game, ++day);
            game.Restart();
            AssertTheDayIsSpentUntilMidnight(game);
        }
    }

    private static void MoveClock(Driver game, TimeSpan by, bool whileRunning)
    {
        if (whileRunning)
        {
            game.Suspend(by);
            game.Wait(1, step: 0.1);
        }
        else
        {
            game.Restart(by);
        }

        // Going forty days ahead brings up the offline earnings, which would cover the buttons
        // tapped next; going back brings up none, and the call does no harm then.
        game.DismissOfflineEarnings();
    }

    /// <summary>The sign-in, the daily gift, a daily task and the day's chess tries.</summary>
    private static void PlayTheDailyRound(Driver game, int day)
    {
        SignIn(game, day);
        TakeDailyGift(game);
        OpenCoinBoxesForTheirTask(game);
        // The chess tries are written off directly instead of being played.
        Saver.fightNum = 0;
    }

    private static void AssertTheDayIsSpentUntilMidnight(Driver game)
    {
        // The division cuts the time down to whole days. With 86,400 seconds a day, 90,000 lies in
        // day 1 and gives 172,800; a time exactly at midnight gives the midnight after it.
        var nextMidnight = ((GameTools.CalendarTime() / Seconds.PerDay) + 1) * Seconds.PerDay;
        Assert.All(Saver.touchTime.Values, stamp => Assert.Equal(nextMidnight, stamp));
        // The stamps in memory must equal the saved ones, or a restart would bring back other
        // times.
        Assert.Equal(Saver.touchTime, SaveStore.Load("S_TouchTime", new Dictionary<string, long>()));
        HashSet<string> named = ["everyTaskTime", "shopTomorrowRefresh", "signTomorrowRefresh"];
        // Countdowns without a key are passed over; of the rest, those of the chess tries, the
        // three named ones and the ones stamped in touchTime belong to the day.
        var daily = TimeThread.Countdowns.Where(countdown => countdown.oneIndex is { } key
            && (key.StartsWith("fightNum") || named.Contains(key) || Saver.touchTime.ContainsKey(key))).ToList();
        Assert.All(daily, countdown => Assert.Equal(nextMidnight, countdown.timeValue));
        // The check before it would also pass on an empty list, so this one makes sure that the
        // three named countdowns are really running.
        Assert.Superset(named, daily.Select(countdown => countdown.oneIndex!).ToHashSet());
        Assert.False(Scenes.FindFirst<signTip>()!.tipObj.ActiveSelf);
        Assert.True(Scenes.FindFirst<taskTip>()!.taskList.Single(row => row.info.type == "选手盲盒").IsClaimed);
        Assert.Equal(goodsArg.SoldOut, Saver.calShopData()[1].timeArg.goods.Single(goods => goods.infoDesId == DailyGift).cd);
        Assert.Equal((0, 3), (Saver.fightNum, Saver.MysteryCoinTaskCount));
    }

    private static Action AddATryByAdvert(Driver game)
    {
        // The first entry of the day's list is auto chess, so index 1 is the first dungeon.
        var mode = SideMode.All[game.OpenHub().dataOdShow[1]];
        var panel = game.OpenDungeon(mode);
        Assert.Equal(1, DungeonTries.Left(mode.Number));
        game.Tap(panel.AddTime);
        game.Tap("UIAddNum/sureBtn");
        // The panel closes only when the advert has run its length, so the wait allows that and
        // two seconds more.
        game.WaitUntil(() => !game.IsOpen<UIAddNum>(), timeout: AdvertCard.Seconds + 2);
        Assert.Equal(("剩余挑战次数:2", 2), (panel.TheNumberOf.Value, DungeonTries.Left(mode.Number)));
        game.Tap(panel.ReturnBtn);
        game.Tap(game.Panel<Fuben>().ReturnBtn);
        return () => Assert.Equal(2, DungeonTries.Left(mode.Number));
    }

    /// <summary>The final is won, and the game closed before the bracket is seen again: the cup still counts, once.</summary>
    private static Action WinTheCupInTheBracket(Driver game)
    {
        var won = ChampionshipsWon;
        // The number of matches depends on the round the club is in, so it plays on until the cup
        // is over.
        while (!League.IsBetweenCups)
        {
            BracketTests.PlayBracketMatch(game, won: true);
        }

        return () =>
        {
            // The number is taken before the tap on the next cup, as a won cup stays the current
            // one until then.
            var cup = CupRecord.Number;
            var bracket = game.OpenBracket();
            // This is the first look at the bracket since the final, and here the win is counted.
            Assert.Equal(("下个比赛", won + 1), (bracket.StartText.Value, ChampionshipsWon));
            game.Tap("Promote/CloseBtn");
            game.OpenBracket();
            Assert.Equal(won + 1, ChampionshipsWon);
            game.Tap("下个比赛");
            game.Tap("BackButton");
            Assert.Equal(cup + 1, CupRecord.Number);
            game.Tap("Promote/CloseBtn");
        };
    }

    private static Action LoseMidCupInTheBracket(Driver game)
    {
        // This is the level on which the current cup began. The club must still stand there, as
        // one win has to bring it to first + 1.
        var first = CupRecord.Number * League.Rounds;
        BracketTests.PlayBracketMatch(game, won: true);
        BracketTests.PlayBracketMatch(game, won: false);
        var opponents = Opponents;
        // The defeat itself does not move the level; only the tap after the restart takes it back
        // to the first round.
        Assert.Equal(first + 1, GameHelper.Level);
        return () =>
        {
            game.OpenBracket();
            game.Tap("Promote/StartBtn");
            Assert.Equal((first, false), (GameHelper.Level, game.IsOpen<GoOutToFight>()));
            Assert.NotEqual(opponents, Opponents);
            game.Tap("Promote/CloseBtn");
        };
    }

    private static Action OpenBoxesByGemsAndAdvert(Driver game)
    {
        var (gems, heroes) = (Gems, Saver.heroData.Count);
        game.VisitBoxes(MysteryBoxType.BlackIron);
        var price = Saver.GetMysteryBoxInfo(Saver.MysteryBoxStoreData[MysteryBoxType.BlackIron][4].blandBoxID).m_price![0];
        // The slot must cost gems, otherwise the sum kept below would be about another material.
        Assert.Equal((int)LocalMaterial.gem, price.id);
        OpenBox(game, "Page1/Slot4");
        gems -= price.count;
        Assert.Equal((gems, heroes + 1), (Gems, Saver.heroData.Count));

        Data.i.freeAdTimes = 0;
        game.WaitUntil(RewardVideo.Instance.CheckIsReady);
        game.Tap("Page1/Slot5/adButton");
        game.Wait(AdvertCard.Seconds + 1, step: 0.1);
        game.DismissBoxReveal();
        // The advert brings a second hero while the gems stay as they were.
        Assert.Equal((gems, heroes + 2), (Gems, Saver.heroData.Count));
        game.Tap("UIMysteryBoxes/closeBtn");
        return () => Assert.Equal((gems, heroes + 2), (Gems, Saver.heroData.Count));
    }

    private static Action EarnAFreeBox(Driver game)
    {
        // The free box belongs to the highest tier unlocked, and so do the boxes that have to be
        // bought for it.
        var tier = Saver.GetCurUnlockMaxMysteryBox()!;
        var heroes = Saver.heroData.Count;
        game.VisitBoxes((MysteryBoxType)tier.ID);
        // Tapped too early, the free box only shows a tip, so it does not yet count as taken.
        game.Tap("Free0");
        Assert.Equal("未满足领取条件", game.Tip);
        for (var bought = 0; bought < tier.m_freeBox![0].needNum; bought++)
        {
            OpenBox(game, $"Page{tier.ID}/Slot0");
        }

        OpenBox(game, "Free0");
        // The bought boxes bring needNum heroes and the free one brings one more; with a needNum
        // of 5 that would be six.
        Assert.Equal(heroes + tier.m_freeBox[0].needNum + 1, Saver.heroData.Count);
        game.Tap("UIMysteryBoxes/closeBtn");
        return () =>
        {
            game.VisitBoxes((MysteryBoxType)tier.ID);
            game.Tap("Free0");
            Assert.Equal(("已领取", heroes + tier.m_freeBox[0].needNum + 1), (game.Tip, Saver.heroData.Count));
            game.Tap("UIMysteryBoxes/closeBtn");
        };
    }

    /// <summary>With only the two lower qualities left to draw, just the guarantee brings a better piece.</summary>
    private static Action OpenTheEquipmentBoxUntilItsGuarantee(Driver game)
    {
        var (settings, gems) = (Saver.EquipMysteryBoxData, Gems);
        var better = new List<int>();
        game.TapInSideBar("equipMysteryBoxBtn");
        var panel = game.Panel<UIEquipMysteryBox>();
        // The count has to start at 0, as the cost below is reckoned for specialTimes + 1
        // openings. With a specialTimes of 9, openings 1 to 9 bring lower pieces and the tenth the
        // better one.
        for (var opening = Saver.CurEquipMysteryBoxBuyCount + 1; opening <= settings.specialTimes + 1; opening++)
        {
            (settings.probability[2], settings.probability[3]) = (0, 0);
            // Levels are copied before the purchase, because afterwards it can no longer be told
            // whether the piece was new, raised or already at its top.
            var levels = Saver.EquipmentDic.ToDictionary(owned => owned.Key, owned => owned.Value.level);
            game.Tap(panel.buyBtn);
            game.Tap("UIGemSure/sureBtn", settle: 1.2);
            var piece = Tables.All<equipmentInfo>().Values.Single(row => row.name == panel.equipText.Value);
            var was = levels.GetValueOrDefault(piece.id);
            Assert.Equal(Math.Min(was + 1, piece.levelMax), Saver.EquipmentDic[piece.id].level);
            // A piece already at its highest level is turned into gems; its value is stored as a
            // negative count, so the sign is changed.
            gems += was == piece.levelMax ? -piece.m_sold![0].count : 0;
            if (piece.quality >= 3)
            {
                better.Add(opening);
            }

            game.Tap(panel.confirmBtn);
        }

        gems -= (settings.specialTimes + 1) * settings.price;
        Assert.Equal([settings.specialTimes + 1], better);
        Assert.Equal(gems, Gems);
        game.Tap(panel.closeBtn);
        // The guaranteed opening is already the first of the new count, so 1 is left and not 0.
        return () => Assert.Equal((1, gems), (Saver.CurEquipMysteryBoxBuyCount, Gems));
    }

    private static Action TakeTheRankReward(Driver game)
    {
        var gems = Gems;
        game.Tap("Btn_Rank");
        var panel = game.Panel<UIRank>();
        var best = panel.playerNowRank;
        // A smaller number is a better rank, and the rewards of the ranks passed on the way are
        // paid too: a best rank of 50 earns the rows for 50 and 100 but not the one for 10.
        var earned = Tables.All<rankBonusInfo>().Values.Where(row => row.rankNum >= best).Sum(row => -row.m_award![0].count);
        Assert.True(earned > 0);
        // The gems are compared only after the tip is closed, and the check after the restart
        // expects no tip at all.
        game.Tap(panel.rankTipCloseBtn);
        Assert.Equal(gems + earned, Gems);
        game.Tap(panel.backBtn);
        return () =>
        {
            game.Tap("Btn_Rank");
            Assert.Equal((false, gems + earned), (game.Panel<UIRank>().rankTip.ActiveSelf, Gems));
            game.Tap(game.Panel<UIRank>().backBtn);
        };
    }

    /// <summary>The week's play has counted toward the current target; what is still missing is reported as its screen would.</summary>
    private static Action ClaimTheTarget(Driver game)
    {
        var target = TargetChain.Current.info;
        // The full number is reported, so the target is reached however much of it the week had
        // already brought.
        GameTools.transportTaskRedArg(target.type, target.num);
        var coins = Saver.GetLoaclmaterial(LocalMaterial.coin);
        game.Tap("mascotBtn");
        game.Tap("UITarget/clickBtn");
        Assert.Equal(coins - target.m_award![0].count, Saver.GetLoaclmaterial(LocalMaterial.coin));
        // Claiming must move the chain on to another target, so that the same one cannot be
        // claimed again after the restart.
        Assert.NotEqual(target.id, TargetChain.Current.info.id);
        game.Tap(game.Panel<UITarget>().backBtn);
        return () =>
        {
            game.Tap("mascotBtn");
            Assert.NotEqual(target.taskName, game.Panel<UITarget>().taskName.Value);
            game.Tap(game.Panel<UITarget>().backBtn);
        };
    }


    private static void OpenBox(Driver game, string slot)
    {
        game.TapPayingGems(slot, settle: 0.8);
        game.DismissBoxReveal();
        // Some openings bring up another panel, which has to be closed before the next slot can be
        // tapped.
        if (game.IsOpen<UIMysteryBoxRise>())
        {
            game.Tap("UIMysteryBoxRise/closeBtn");
        }
    }

    private static void SignIn(Driver game, int day)
    {
        var (heroes, boxes) = (Saver.heroData.Count, 0);
        game.TapInSideBar("Btn_Sign");
        game.Wait(2, step: 0.1);
        // On this day a hero is shown in a panel of its own, which must be closed before the
        // sign-in screen can be used.
        if (day == SignInWeek.HeroDay)
        {
            game.Tap("UISecondAward/maskBtn");
        }

        // The boxes are counted by how often the award button can still be tapped, so a day with
        // more or fewer boxes than expected fails below.
        for (; game.CanTap("awardBtn"); boxes++)
        {
            game.Tap("awardBtn", settle: 1.3);
            game.Tap("blankBtn");
        }

        game.Tap("UISignIn/closeBtn");
        // The hero day brings one hero and no box, day 7 brings three boxes and a hero, and the
        // other days one box.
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
            game.TapPayingGems("Page1/Slot1", settle: 0.8);
            game.DismissBoxReveal();
        }

        game.Tap("UIMysteryBoxes/closeBtn");
        game.Tap("Btn_Task");
        // The gems are read only after the boxes are paid for, so the difference below is the
        // task's reward alone. The row is found by its table entry, whatever its place in the
        // list.
        var (row, gems) = (game.Find("TaskList").GetAllInChildren<taskObj>().Single(cell => cell.tObjArg?.info == task), Gems);
        Assert.Equal("3/3", row.progText.Value);
        game.Tap(row.clickBtn);
        Assert.Equal(gems - task.m_award![0].count, Gems);
        game.Tap("UITask/closeBtn");
    }

    private static void WinDungeon(Driver game)
    {
        var mode = SideMode.All[game.OpenHub().dataOdShow[1]];
        // The first level is played, so its reward at index 0 is the one expected.
        var reward = FubenInfo.Instance.GetFybenWithIndex(mode.Number)[0].Reward![0];
        var before = Saver.GetLoaclmaterial((LocalMaterial)reward.id);
        game.OpenDungeonLineUp(mode);
        game.StartMatchFromDragLineUp();
        Assert.True(game.SkipMatch());
        game.LeaveResult();
        Assert.Equal(before - reward.count, Saver.GetLoaclmaterial((LocalMaterial)reward.id));
    }

    private static void AssertNothingIsLeftToday(Driver game)
    {
        game.DismissOfflineEarnings();
        // Opening the hub is what renews the tries, so a try still at 0 afterwards shows that the
        // restart was not taken for a new day.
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
                // The game sleeps until three seconds before midnight and then runs for five, so
                // the day changes two seconds before the wait ends, under the eyes of the running
                // timers.
                game.Suspend(TimeSpan.FromSeconds(Seconds.PerDay - (GameTools.GetNowTime() % Seconds.PerDay) - 3));
                game.Wait(5, step: 0.1);
                break;
        }

        game.Wait(1, step: 0.1);
        game.WaitForClub();
        // A day away brings up the offline earnings, which are closed here so that the next day's
        // first tap reaches the club.
        game.DismissOfflineEarnings();
    }
}

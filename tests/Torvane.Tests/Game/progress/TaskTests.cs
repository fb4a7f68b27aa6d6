/*
 * Drives the game through a Driver started from a prepared save, reports progress by calling
 * GameTools.transportTaskRedArg, and then checks what the player would see and own. Results are
 * read at three places: the watcher's lists, the rows of the open panel, and the records and
 * materials held by Saver. Tasks are addressed by their table texts, where a row's type is what a
 * report names and its taskName is what RowNamed looks for. Rows and balances are read afresh
 * after each step, because claims, restarts and day changes alter them.
 */
namespace Torvane.Tests.ProgressTests;

/// <summary>Daily tasks, achievements and main tasks, played through their panel.</summary>
public class TaskTests
{
    /// <summary>
    /// Reads the stored balance at each access, so a test must copy it into a local before the
    /// action whose payment it measures.
    /// </summary>
    private static int Gems => Saver.GetLoaclmaterial(LocalMaterial.gem);

    /// <summary>
    /// Searched for at each access instead of being kept, so it still finds the watcher after
    /// game.Restart. The null-forgiving mark means a missing watcher surfaces as a null reference
    /// in the test.
    /// </summary>
    private static taskTip Watcher => Scenes.FindFirst<taskTip>()!;

    [Fact]
    public void ADailyTaskPaysOnceADayAndIsDrawnFromItsCurrentRow()
    {
        using var game = Driver.Start(Saves.NewClub);
        Assert.False(Watcher.tipObj.ActiveSelf);
        GameTools.transportTaskRedArg("比赛胜利");
        GameTools.transportTaskRedArg("击杀大龙");
        Assert.True(Watcher.tipObj.ActiveSelf);
        // Taken after the reports and before the first claim, so the difference checked below is
        // made up of claims alone.
        var gems = Gems;

        game.Tap("Btn_Task");
        game.Tap(RowNamed("每日首胜").clickBtn);
        Assert.Equal("获得了10钻石", game.Tip);
        // A claimed row moves to the end of the list, so rows have to be found by name and not by
        // a remembered index.
        Assert.Equal("每日首胜", Watcher.taskList[^1].info.taskName);
        Assert.True(RowNamed("屠龙时刻").awardTip.ActiveSelf);
        game.Tap(RowNamed("屠龙时刻").clickBtn);
        game.Tap(RowNamed("日常加练").clickBtn);
        // Three rows were tapped, but the two reports finished only two tasks. The 18 gems are 10
        // for the first win and 8 for the second task; the third tap pays nothing and must not
        // raise the achievement of daily tasks to 3 either.
        Assert.Equal(gems + 18, Gems);
        Assert.Equal(2, Saver.achieveData.Single(record => record.type == "每日任务").count);

        game.Restart();
        Assert.False(Watcher.tipObj.ActiveSelf);
        // The day changes while the game is suspended, not through a restart, and the second of
        // waiting gives the watcher time to notice. Daily counts must then be 0, while achievement
        // counts outlive the day.
        game.Suspend(TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.All(Watcher.taskList, row => Assert.Equal(0, row.count));
        Assert.Contains(Watcher.achieveList, row => row.count > 0);
    }

    /// <summary>
    /// A claim's tip rises from the claimed row over the list, and leaves the page's banner with its mascot, its title and its close
    /// button in sight all the way up: under the banner no place is clear of every row's words, and a tip over the banner or the close
    /// button hides what the page is and how to leave it.
    /// </summary>
    [Theory]
    [InlineData("a daily task", null)]
    [InlineData("one of several daily tasks", null)]
    [InlineData("an achievement", "Tab_achieve")]
    public void AClaimsTipRisesOverTheListClearOfTheBannerTitleAndCloseButton(string claim, string? tab)
    {
        using var game = Driver.Start(Saves.Established.And(_ =>
        {
            GameTools.transportTaskRedArg("升级选手", 64);
            if (claim.StartsWith("one of several", StringComparison.Ordinal))
            {
                GameTools.transportTaskRedArg("比赛胜利", 38);
                GameTools.transportTaskRedArg("团战获胜");
            }
        }));
        game.Tap("Btn_Task");
        if (tab is not null)
        {
            game.Tap(tab);
        }

        // With no settling time the tip can be looked up at the start of its rise; waiting first
        // would lose the early positions.
        game.Tap("领取", settle: 0);
        var tip = Scenes.FindAll<itemTips>().Single();
        var panel = game.Panel<UITask>();
        var list = panel.scrollRect.Node.ScreenRect;
        // Measured once, before the sampling, as these parts are expected to stay put while the
        // tip moves. Only the page now on show supplies the banner, since the panel holds one
        // object per page.
        var keptInSight = new[]
        {
            ("the banner", panel.obj.Single(page => page.obj.ActiveInHierarchy).obj.ScreenRect),
            ("the title", panel.Node.FindDeep("Title")!.ScreenRect),
            ("the close button", panel.backBtn.Node.ScreenRect),
        };
        var seen = new List<Rect>();
        // The first sample is taken 0.2 seconds in and the next ones 0.1 seconds apart, until the
        // tip is destroyed and IsAlive turns false.
        for (game.Wait(0.2); tip.IsAlive(); game.Wait(0.1))
        {
            seen.Add(tip.Node.FindDeep(itemTips.OffsetNode)!.Children[0].ScreenRect);
        }

        // Y grows upwards, so a rising tip ends with the larger Y. The count is tested first,
        // which also keeps the indexing from running on an empty list.
        Assert.True(seen.Count > 5 && seen[^1].Y > seen[0].Y, $"The tip was seen {seen.Count} times and did not rise.");
        Assert.All(seen, bubble =>
        {
            // The list needs to hold only the bubble's centre, whereas the parts kept in sight may
            // not be touched even by its edge.
            Assert.True(list.Contains(bubble.Center), $"The tip at {bubble} is not over the list at {list}.");
            var hidden = keptInSight.Where(kept => kept.Item2.Overlaps(bubble)).Select(kept => kept.Item1);
            Assert.True(!hidden.Any(), $"The tip at {bubble} covers {string.Join(" and ", hidden)}.");
        });
    }

    [Fact]
    public void ARaiseRefreshesWhenAnyListChangedAndOnlyThen()
    {
        using var game = Driver.Start(Saves.NewClub);
        GameTools.transportTaskRedArg("选手盲盒", 3, isChangeNum: true);
        var shown = Watcher.taskList;
        // A report of 2 after one of 3 changes no record, so the watcher must keep the very same
        // list object; Assert.Same compares references and would notice a rebuilt list with equal
        // contents.
        GameTools.transportTaskRedArg("选手盲盒", 2, isChangeNum: true);
        Assert.Same(shown, Watcher.taskList);

        // Emptying the daily records alone makes the same report of 2 a change for that list only.
        // The watcher must refresh although the other lists still hold the 3.
        Saver.taskData = [];
        GameTools.transportTaskRedArg("选手盲盒", 2, isChangeNum: true);
        Assert.Equal(2, Watcher.taskList.Single(row => row.info.type == "选手盲盒").count);
    }

    [Fact]
    public void TheTaskOfFinishingTasksCountsItselfOnceItIsDone()
    {
        using var game = Driver.Start(Saves.NewClub);
        // The first six rows are the ordinary daily tasks, and reporting each row's own num
        // finishes it in one call. The seventh, which counts finished tasks, is left to finish by
        // itself.
        foreach (var row in Tables.All<taskInfo>().Values.Take(6))
        {
            GameTools.transportTaskRedArg(row.type, row.num);
        }

        var summary = Watcher.taskList.Single(row => row.info.type == "完成所有每日任务");
        // Six finished tasks complete the summary, which then adds itself: 6 + 1 = 7.
        Assert.Equal((true, 7), (summary.isTip, summary.count));
    }

    [Fact]
    public void TheTaskOfFinishingTasksCountsEveryFinishedTaskClaimedOrNot()
    {
        using var game = Driver.Start(Saves.NewClub);
        GameTools.transportTaskRedArg("比赛胜利");
        GameTools.transportTaskRedArg("击杀大龙");
        game.Tap("Btn_Task");
        Assert.Equal("2/6", ((taskObj)RowNamed("今日之星")).progText.Value);

        game.Tap(RowNamed("每日首胜").clickBtn);
        // Claiming moves a task from finished to claimed without changing the number. Two more
        // finished tasks then give 4, and the late claim of the second task leaves that 4 alone.
        Assert.Equal("2/6", ((taskObj)RowNamed("今日之星")).progText.Value);
        GameTools.transportTaskRedArg("日程安排");
        GameTools.transportTaskRedArg("星探搜索");
        game.Tap(RowNamed("屠龙时刻").clickBtn);
        Assert.Equal("4/6", ((taskObj)RowNamed("今日之星")).progText.Value);
    }

    [Fact]
    public void OnALaterDayTheOpenPanelCountsEachTaskAsItFinishes()
    {
        // The achievement of finishing tasks already holds more than today's count, which must not hold today's back.
        using var game = Driver.Start(Saves.Established);
        Tables.All<taskInfo>().Values.Take(6).ToList().ForEach(row => GameTools.transportTaskRedArg(row.type, row.num));
        game.Pass(TimeSpan.FromDays(1));
        game.DismissOfflineEarnings();
        game.Tap("Btn_Task");
        // Looks the row up at each call, because a redraw may have put the task into another row
        // view.
        string Star() => ((taskObj)RowNamed("今日之星")).progText.Value;

        (Action Step, string Shown)[] steps =
        [
            (() => GameTools.transportTaskRedArg("比赛胜利"), "1/6"),
            (() => GameTools.transportTaskRedArg("击杀大龙"), "2/6"),
            (() => game.Tap(RowNamed("每日首胜").clickBtn), "2/6"),
            (() => GameTools.transportTaskRedArg("日程安排"), "3/6"),
            (() => GameTools.transportTaskRedArg("星探搜索"), "4/6"),
            (() => game.Tap(RowNamed("屠龙时刻").clickBtn), "4/6"),
        ];
        foreach (var (step, shown) in steps)
        {
            step();
            game.Wait(0.5);
            Assert.Equal(shown, Star());
        }
    }

    [Fact]
    public void TasksFinishedInAMatchCountTowardFinishingTasksOnTheWayBack()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats().And(_ => Saver.heroData.ForEach(hero => hero.lv = 8)));
        // Finishes one task before the match. At least two are required at the end, so the match
        // itself has to contribute one.
        GameTools.transportTaskRedArg("日程安排");
        game.StartMatch();
        Assert.True(game.PlayMatchToEnd());
        game.LeaveResult();
        game.Wait(1);

        // The summary row is left out, so that its count is compared with a number worked out
        // independently of it.
        var finished = Watcher.taskList.Count(row => row.IsReached && row.info.type != "完成所有每日任务");
        Assert.True(finished >= 2, $"{finished} tasks finished");
        Assert.Equal(finished, Watcher.taskList.Single(row => row.info.type == "完成所有每日任务").count);
    }

    [Fact]
    public void ClaimingHighOnALadderPaysTheRungsBelowToo()
    {
        using var game = Driver.Start(Saves.NewClub);
        GameTools.transportTaskRedArg("升级选手", 60);
        var gems = Gems;
        game.Tap("Btn_Task");
        game.Tap("Tab_achieve");
        // The tap goes to the second rung while the one below is also reached and unclaimed. One
        // tap must pay 60 gems for both, and no red mark may remain for a rung left behind.
        game.Tap(RowNamed("魔鬼教练·二").clickBtn);
        Assert.Equal((gems + 60, "获得了60钻石"), (Gems, game.Tip));
        Assert.False(Watcher.isAchieveRed);
    }

    [Fact]
    public void AMainTaskIsFinishedWithItsCupAndSignsTheHeroThatItReveals()
    {
        using var game = Driver.Start(Saves.Rookie.And(_ => GameHelper.Level = 11));
        game.Wait(1);
        game.Tap("Btn_Task");
        game.Tap("Tab_mainTask");
        // Level 11 is enough to claim the friendly cup but not the city hero cup, whose row must
        // still read as unfinished.
        Assert.Equal("未完成", RowNamed("城市英雄海选赛").clickBtnText.Value);
        game.Tap(RowNamed("街区友谊杯赛").clickBtn);

        var reveal = game.Panel<UISecondAward>();
        // The reveal takes no tap while its animation runs, so it cannot be dismissed before the
        // hero is shown; after 1.5 seconds the same tap closes it.
        Assert.False(game.CanTap("maskBtn"));
        game.Wait(1.5);
        // Two heroes are added, 34 and then 45, and the reveal must name the last of them. The
        // order matters because the next check reads that hero from the end of heroData.
        Assert.Equal([34, 45], Saver.heroData[^2..].Select(hero => hero.id));
        Assert.Equal((Saver.heroData[^1].heroName, "ShowStageAN3"), (reveal.roleName.Value, reveal.stageAnimator.State));
        game.Tap("maskBtn");
        Assert.False(game.IsOpen<UISecondAward>());
        Assert.Equal([4, 8], Saver.ReceiveAward.Select(award => award.level));
        Assert.False(Watcher.isMainTaskRed);
    }

    [Fact]
    public void OpenedFromTheStageMapTheFirstTabClickSwitches()
    {
        using var game = Driver.Start(Saves.Rookie);
        game.Tap("Btn_Start");
        game.Tap("headIconBtn", settle: 1);
        Assert.Equal(taskType.mainTask, game.Panel<UITask>().nowType);
        game.Tap("Tab_achieve");
        // The panel came up on the main task tab, so this single tap has to change the page. A
        // first click swallowed by the tab's initial state would leave the achievement's name
        // missing.
        Assert.Contains("常胜之师·一", game.Texts);

        game.Tap("UITask/closeBtn");
        game.Tap("Btn_Task");
        Assert.Contains("每日首胜", game.Texts);
        // The page's content was checked above; this makes sure that the highlighted tab agrees
        // with it after reopening.
        Assert.Equal(taskType.task, game.Panel<UITask>().tabs.Single(tab => tab.tog.IsOn).type);
    }

    [Fact]
    public void ProgressInTheMatchSceneIsRecordedOnce()
    {
        using var game = Driver.Start(Saves.Rookie);
        game.StartMatch();
        GameTools.transportTaskRedArg("比赛胜利");
        IEnumerable<ProgressRecord> records = [.. Saver.taskData, .. Saver.achieveData, .. Saver.targetData];
        // One report reaches the daily, achievement and target records. Expecting exactly three
        // entries of 1 catches both a list that was missed and a report that was counted twice.
        Assert.Equal([1, 1, 1], records.Where(record => record.type == "比赛胜利").Select(record => record.count));
    }

    /// <summary>
    /// Hidden pages keep their row views, hence the check for active ones, and a view that has not
    /// been filled has no tObjArg. Single throws when the name is absent or shown twice, so a wrong
    /// tab fails here and not at a later assertion.
    /// </summary>
    private static TaskRowView RowNamed(string name) =>
        Scenes.FindAll<TaskRowView>().Single(row => row.Node.ActiveInHierarchy && row.tObjArg?.info.taskName == name);
}

/*
 * Plays matches through the test driver and checks who wins, what is saved, what the screens show
 * and how long things take. A test prepares a save and starts a match, either through the stage
 * map and line-up or straight away with chosen strengths for both sides. It then plays on to the
 * end, to a chosen moment or through the skip, and reads the panels, the save and the events
 * raised on the way. Events are gathered by Heard, which records only what is raised after it is
 * called, so it has to come after Driver.Start and before the moment under test.
 */
namespace Torvane.Tests.BattleTests;

/// <summary>Matches played with the pointer, from their start to the result screen and back to the club.</summary>
public sealed class WholeMatchTests
{
    private static readonly StartingSave Veteran = Saves.Established;

    [Fact]
    public void AWonMatchPassesEveryNodeAndItsRewardsSurviveARestart()
    {
        // With nobody seated the match is the only income. The assistant has no target yet, and the heroes are well ahead.
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats().And(_ => (Saver.targetData, Saver.heroData) = ([], Trained(Saver.heroData))));
        // Read after the start and before the match, so that the difference at the end is the
        // match's income alone.
        var (coins, gems) = (Held(LocalMaterial.coin), Held(LocalMaterial.gem));
        var nodes = Heard<BattleEvent>(GameEventEnum.TriggerBattleEvents);
        var fights = Heard<bool>(GameEventEnum.BattleResult);
        game.StartMatch();
        Assert.Equal(MainLineMgr.Inst.MainLineList[0].enemyName, game.Panel<UIBattle>().enemyName.Value);

        Assert.True(game.PlayMatchToEnd());
        // The events must arrive in the order in which their nodes stand on the bar from left to
        // right, each of them once.
        Assert.Equal(game.Panel<BattleProgress>().battleEventList.OrderBy(node => node.eventNode.AnchoredPosition.X), nodes);
        Assert.Equal(2, fights.Count);
        Assert.Equal(entityState.death, Base(gameManager.Instance.enemyTowerList).state);
        Assert.NotEqual(entityState.death, Base(gameManager.Instance.mineTowerList).state);
        game.LeaveResult();
        // Everything below is read from the loaded save, not from what the match left in memory.
        game.Restart();

        Assert.Equal((1, gems + 10), (GameHelper.Level, Held(LocalMaterial.gem)));
        Assert.Equal(coins + MainLineMgr.Inst.MainLineAward(0, out _), Held(LocalMaterial.coin));
        Assert.Contains(Saver.taskData, task => task is { type: "比赛胜利", count: 1 });
        // Reduced to plain tuples so that the targets can be compared by value.
        var targets = Saver.targetData.ConvertAll(target => (target.nowId, target.type, (int)target.count));
        // The assistant's first target is still at zero while the one for winning matches already
        // counts this win.
        Assert.Equal((1, "日程安排", 0), targets[0]);
        Assert.Contains((2, "比赛胜利", 1), targets);
    }

    /// <summary>
    /// Changes the heroes in place and hands the same list back, so that it can be used inside the
    /// tuple assignment of the save.
    /// </summary>
    private static List<heroArg> Trained(List<heroArg> heroes)
    {
        heroes.ForEach(hero => hero.lv = 8);
        return heroes;
    }

    [Fact]
    public void ALostMatchKeepsTheLevelAndLeadsToTheRoster()
    {
        const int Final = 119;
        // The level is the last one and the pointer is told to miss, which makes the defeat
        // dependable.
        using var game = Driver.Start(Veteran.And(_ => GameHelper.Level = Final).And(_ => Saves.SetClubLevel(20)));
        var dragon = Heard<bool>(GameEventEnum.SpecialEventResult);
        game.StartMatch();

        Assert.False(game.PlayMatchToEnd(LiveMatch.Aim.Miss));
        // The missed press is reported as one failure, not left without an answer.
        Assert.Equal([false], dragon);
        Assert.Equal(entityState.death, Base(gameManager.Instance.mineTowerList).state);
        game.Tap("way1");
        game.WaitForClub();

        Assert.True(game.IsOpen<UIHero>());
        // A defeat leaves the level where it was and is counted under that level's number.
        Assert.Equal((Final, 1), (GameHelper.Level, Saver.LoseCount[Final]));
    }

    [Fact]
    public void ASkippedBracketMatchRacesTheFiveShownAndItsWinSurvivesARestart()
    {
        using var game = Driver.Start(MatchRoad.AtLevel(5));
        // A rate of 100 in every band makes the skip win whichever band the two strengths fall
        // into.
        Tables.All<skipWinInfo>().Values.ToList().ForEach(band => band.winningRate = 100);
        var coins = Held(LocalMaterial.coin);
        game.OpenBracket();
        game.Tap("Promote/StartBtn");
        // Added up from the line-up's own slots before the match starts; the battle screen must
        // then show the same sum, which proves that the five shown are the five raced.
        var shown = game.Panel<GoOutToFight>().readyFightEnemyItems.Sum(slot => slot.atk);
        game.StartMatchFromDragLineUp();

        Assert.Equal([$"{shown}"], game.TextsIn("enemy"));
        Assert.True(game.SkipMatch());
        game.LeaveResult();
        game.Restart();
        Assert.Equal((6, coins + MainLineMgr.Inst.MainLineAward(5, out _)), (GameHelper.Level, Held(LocalMaterial.coin)));
    }

    [Fact]
    public void APlayerWhoTouchesNothingGetsThroughInTime()
    {
        using var game = Driver.Start(Veteran);
        var dragon = Heard<bool>(GameEventEnum.SpecialEventResult);
        var picks = Heard<MoraResult>(GameEventEnum.StrategySelectResult);
        game.StartMatchOf(2000, 2000);
        var start = Time.Now;
        // Nothing is tapped up to this point, so the dragon's press has to run out by itself.
        game.WaitUntil(() => dragon.Count > 0, timeout: 100);
        // The only tap comes after the dragon's verdict is in, so it cannot have answered the
        // dragon.
        game.Tap("skillBtn");
        game.WaitUntil(() => LiveMatch.IsOver, timeout: 100);

        Assert.Equal([false], dragon);
        // Both picks gave a result though nobody chose a card, because the picker's clock plays
        // one.
        Assert.Equal(2, picks.Count);
        // Measured in game time from the start of the match: even an idle player is through within
        // 60 to 100 seconds.
        Assert.InRange(Time.Now - start, 60, 100);
    }

    [Theory]
    [InlineData(1, 5000, 500)]
    [InlineData(2, 500, 11000)]
    [InlineData(3, 3000, 3000)]
    [InlineData(4, 3020, 3000)]
    [InlineData(5, 2900, 3000)]
    [InlineData(6, 3300, 3000)]
    [InlineData(7, 2400, 3000)]
    [InlineData(8, 0, 0)]
    public void EveryMatchEndsAsTheBarSays(int seed, int ours, int theirs)
    {
        // The seed fixes the host's random draws, so each row plays the same way every time.
        using var game = Driver.Start(Saves.NewClub, new HeadlessHost { Seed = seed });
        var bar = game.StartMatchOf(ours, theirs).bProgress;
        var start = Time.Now;
        var won = game.PlayMatchToEnd();

        // The result must agree with the two markers on the bar, and level markers count as a win
        // for us.
        Assert.Equal(bar.player.AnchoredPosition.X >= bar.enemy.AnchoredPosition.X, won);
        // Strength has to decide only from a gap of 500 upward. 2400 against 3000 must lose, while
        // 3300 against 3000 may go either way as long as the bar agrees.
        Assert.True(Math.Abs(ours - theirs) < 500 || won == (ours > theirs));
        Assert.InRange(Time.Now - start, 60, 100);
    }

    [Fact]
    public void ARunOfMatchesLeavesNoMoreBehindThanOne()
    {
        // The sponsor would otherwise walk in after the second match. The last level is out of reach, so every match is lost alike.
        using var game = Driver.Start(Veteran.And(_ => SaveStore.Save(Sponsors.GameNum, 2)).And(_ =>
        {
            GameHelper.Level = 119;
            Saves.SetClubLevel(20);
        }));
        List<(int Nodes, int Events, int Messages)> left = [];
        for (var match = 0; match < 3; match++)
        {
            // Through the stage map and the line-up, whose screens listen as well.
            game.StartMatch();
            Assert.False(game.PlayMatchToEnd(LiveMatch.Aim.Miss));
            game.LeaveResult();
            // Gives the return to the club time to finish, so that panels still opening or closing
            // do not distort the count.
            game.Wait(3, step: 0.1);
            var nodes = Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());
            left.Add((nodes, GEM.instance.Subscriptions.Count(), Messenger.ListenerCount));
        }

        // All three records must be equal. A single node or listener left behind by each match
        // would make three different ones.
        Assert.Single(left.Distinct());
    }

    [Fact]
    public void TheSkipIsRefusedBelowClubLevelFourAndOnceTheMatchIsDecided()
    {
        using var game = Driver.Start(Saves.NewClub.And(_ => Saves.SetClubLevel(3)));
        var panel = game.StartMatchOf(9000, 11000);
        Assert.Equal("4级", game.LockOn("skipBtn"));
        game.Tap("skipBtn/Lock");
        Assert.Equal("俱乐部等级为4解锁", game.Tip);

        // A skip would win, since it weighs us against the first level's row.
        Saves.SetClubLevel(4);
        // The level is raised first so that the lock can no longer be the reason for a refusal;
        // what remains is that the match is decided.
        game.PlayMatchUntil(() => panel.IsDecided);
        // Raising the click directly reaches the handler even if the button could not be tapped at
        // this moment.
        panel.skipBtn.Clicked.Raise();
        // 9000 against 11000 loses when played out, so a defeat shows that the skip had no effect.
        Assert.False(game.PlayMatchToEnd());
    }

    [Theory]
    [InlineData("start")]
    [InlineData("pick")]
    [InlineData("verdict")]
    [InlineData("fight")]
    [InlineData("dragon")]
    [InlineData("after the dragon")]
    public void ASkipDropsWhateverIsRunning(string moment)
    {
        using var game = Driver.Start(Veteran.And(_ => GameHelper.Level = 0));
        var bar = game.StartMatchOf(9000, 400).bProgress;
        // Plays on until the named moment is reached. "start" has no case of its own and falls to
        // the default, which is true at once, so that skip comes right at the beginning.
        game.PlayMatchUntil(() => moment switch
        {
            "pick" => Scenes.FindFirst<rougelikeBg>()?.selectResults > 0,
            "verdict" => game.IsOpen<UITacticCounter>(),
            "fight" => Scenes.FindFirst<BattleMap>() is not null,
            "dragon" => Scenes.FindFirst<qtePanel>() is { AwaitsPress: true },

            // The dragon's panel stays open, and must not stand in the way of the skip.
            "after the dragon" => Scenes.FindFirst<qtePanel>() is { IsOpen: true, isCut: true, Panel.ActiveSelf: false },
            _ => true,
        });
        // Listening begins only now, so that whatever was raised on the way to this moment is left
        // out.
        var animations = Heard<string>(GameEventEnum.PlayWarSpine);
        var dragon = Heard<bool>(GameEventEnum.SpecialEventResult);
        var place = bar.player.AnchoredPosition;

        Assert.True(game.SkipMatch());
        // Eight seconds give any sequence that survived the skip the chance to show itself in the
        // checks below.
        game.Wait(8, step: 0.1);

        // One animation, the one for a win, is all that may play. No dragon verdict follows, the
        // marker stays where the skip caught it, and none of the match's panels is left open.
        Assert.Equal(["War_4"], animations);
        Assert.Empty(dragon);
        Assert.Equal(place, bar.player.AnchoredPosition);
        Assert.False(game.IsOpen<rougelikeBg>() || game.IsOpen<UITacticCounter>() || game.IsOpen<qtePanel>());
        Assert.True(game.LeaveResult());
        Assert.Equal(1, GameHelper.Level);
    }

    /// <summary>The goal on the bar is a trophy too, but it stands there from the start.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAWonSkipShowsATrophyOnItsWayToTheResult(bool wins)
    {
        using var game = Driver.Start(Veteran);
        // 100 wins every draw and -1 loses every draw; 0 would not do, as it still wins now and
        // then.
        Tables.All<skipWinInfo>().Values.ToList().ForEach(band => band.winningRate = wins ? 100 : -1);
        var bar = game.StartMatchOf(4000, 3000).bProgress;
        game.Wait(4, step: 0.1);
        var animations = Heard<string>(GameEventEnum.PlayWarSpine);
        // No settling time, so that watching begins with the first frames after the tap.
        game.Tap(game.Panel<UIBattle>().skipBtn, settle: 0);

        var trophies = new HashSet<Node>();
        // The condition does work of its own: each time it is asked it adds the trophies now in
        // sight, and so it catches one that shows only briefly before the match is over.
        game.WaitUntil(() =>
        {
            trophies.UnionWith(Scenes.FindAll<Image>()
                .Where(image => image.Shown?.Name == "trophy" && image.Node.ScreenRect.Width > 0 && !IsWithin(image.Node, bar.Node))
                .Select(image => image.Node));
            return LiveMatch.IsOver;
        });

        Assert.Equal(wins, game.IsOpen<UIWin>());
        Assert.Equal(wins, trophies.Count > 0);
        Assert.Equal([wins ? "War_4" : "War_5"], animations);
    }

    /// <summary>
    /// The second strength is the dungeon's 4321: 9000 is above it and wins even at the last level,
    /// 2500 is below it and loses even at the first.
    /// </summary>
    [Theory]
    [InlineData(9000, 119, true)]
    [InlineData(2500, 0, false)]
    public void ADungeonMatchIsWeighedAgainstTheDungeon(int ours, int level, bool wins)
    {
        using var game = Driver.Start(Veteran);
        GameHelper.Level = level;

        // Even a rate of 0 wins one draw in a hundred.
        Tables.Row<skipWinInfo>(1).winningRate = -1;
        // Mode and dungeon are set before the match starts, so that it begins as a dungeon match.
        DataMag.Instance.mode = Mode.training;
        // The second field is the strength that the screen must show, although the enemy team
        // passed in below has a strength of only 5.
        DataMag.Instance.AttackNumtraining = new FubenData("1,4321,20,20,20,20,20,Mat=1_-100,Icon/coin.png,副本,,胜,负,,".Split(','));
        game.StartMatchOf(LiveMatch.Team(ours, friend: true), LiveMatch.Team(5, friend: false));

        Assert.Equal(["4321"], game.TextsIn("enemy"));
        Assert.Equal(wins, game.SkipMatch());
    }

    [Fact]
    public void APickCountsItsSecondsDownInSightAndTakesACardWhenTheyRunOut()
    {
        using var game = Driver.Start(Veteran);
        game.StartMatchOf(9000, 400);
        game.PlayMatchUntil(() => game.IsOpen<rougelikeBg>());
        var picker = game.Panel<rougelikeBg>();
        var seen = new List<string>();
        // Runs until the clock has chosen. The time and its bar must be in sight at every step,
        // and a text is noted only when it differs from the last, so ten looks at the same second
        // leave one entry.
        while (picker.selectResults == 0)
        {
            Assert.True(picker.countdownText.Node.ActiveInHierarchy && picker.countdownBar.Node.ActiveInHierarchy);
            if (seen.LastOrDefault() != picker.countdownText.Value)
            {
                seen.Add(picker.countdownText.Value);
            }

            game.Wait(0.1, step: 0.1);
        }

        Assert.Equal(["7秒", "6秒", "5秒", "4秒", "3秒", "2秒", "1秒", "0秒"], seen);
        Assert.True(picker.isTimeOut);

        // The card that the clock played is called so, and both cards then stand face to face long enough to be read.
        Assert.True(game.Sees("时间到！已为你随机打出一张"));
        game.WaitUntil(() => game.Sees("随机出牌") && game.Sees("对手出牌"));
        // Our own label must be missing, since the card was played by the clock and is called
        // random instead.
        Assert.False(game.Sees(rougelikeBg.OurPlay));
        var faceToFace = 0.0;
        // Measures by counting steps of 0.05 seconds until the panel closes: 2.4 to 3 seconds are
        // 48 to 60 steps.
        for (; game.IsOpen<rougelikeBg>(); faceToFace += 0.05)
        {
            game.Wait(0.05, step: 0.05);
        }

        Assert.InRange(faceToFace, 2.4, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterAPickTheirPlayedCardFacesOursAndTheVerdictIsTheirMeeting(int seed)
    {
        // The row's number serves twice, as the random seed and as the card to play; cards count
        // from 1, hence the index seed - 1 below.
        using var game = Driver.Start(Veteran, new HeadlessHost { Seed = seed });
        var picks = Heard<MoraResult>(GameEventEnum.StrategySelectResult);
        game.StartMatchOf(3000, 3000);
        game.PlayMatchUntil(() => game.IsOpen<rougelikeBg>());
        var picker = game.Panel<rougelikeBg>();
        game.Wait(0.2, step: 0.05);
        // Before our pick the opponent's hand is covered, and after it the cover must be gone.
        Assert.True(picker.enemyStrategyMask.ActiveInHierarchy);

        game.Tap(picker.playerStrategyArr[seed - 1]);
        game.Wait(1.5, step: 0.05);
        // One enemy card may remain at a readable size, and that is the one played; the scale
        // tells it from cards that are active but shrunk.
        var played = Assert.Single(picker.enemyStrategyArr, card => card.Node.ActiveInHierarchy && card.Node.LocalScale.X > 0.5f);
        Assert.False(picker.enemyStrategyMask.ActiveInHierarchy);
        Assert.True(game.Sees("对手出牌") && game.Sees("我方出牌"));

        game.PlayMatchUntil(() => picks.Count > 0);
        // The verdict is worked out again from the two cards in sight, so the event and the
        // verdict screen are both held to what the player could see.
        var verdict = rougelikeBg.CalResult((FingerGuessingGame)seed, played.GetFingerGuessingType());
        Assert.Equal((verdict, verdict), (picks.Single(), game.Panel<UITacticCounter>().moraResult));
    }

    /// <summary>A finger rests on a card for a tenth of a second, aimed where the card lies once dealt.</summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.05)]
    [InlineData(0.2)]
    [InlineData(0.4)]
    public void ACardTappedWhileTheHandIsBeingDealtIsPicked(double after)
    {
        const double Finger = 0.1, Frame = 1 / 60.0;
        List<Vector2> places;
        // A first game serves only to measure where the cards lie once dealt. It is disposed
        // before the next one starts.
        using (var dealt = Driver.Start(Veteran))
        {
            dealt.StartMatchOf(3000, 3000);
            dealt.PlayMatchUntil(() => dealt.IsOpen<rougelikeBg>());
            dealt.Wait(1, step: 0.05);
            places = [.. dealt.Panel<rougelikeBg>().playerStrategyArr.Select(card => card.Node.ScreenRect.Center)];
        }

        foreach (var (card, place) in places.Index())
        {
            using var game = Driver.Start(Veteran);
            game.StartMatchOf(3000, 3000);
            game.PlayMatchUntil(() => game.IsOpen<rougelikeBg>());
            var picker = game.Panel<rougelikeBg>();
            // The step is one frame, so the finger comes down at the right point of the deal;
            // after 0 seconds it does so as the picker opens.
            game.Wait(after, step: Frame);
            game.Hold(place);
            game.Wait(Finger, step: Frame);
            game.Release(place);
            // selectResults counts cards from 1 and is 0 while nothing is chosen. isTimeOut must
            // be false, or the clock could have picked the right card by luck.
            Assert.Equal((card + 1, false), (picker.selectResults, picker.isTimeOut));
        }
    }

    /// <summary>
    /// A tap that lands in the first frames after a picker opens, at either node of a match (the second reuses the panel that the
    /// first left with one card moved to the middle), picks the card under the finger, and that card is the one played. Press and
    /// release come in one frame here, as a quick tap does in the window.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ATapAsThePickerAppearsPlaysTheCardUnderTheFinger(int pick)
    {
        foreach (var frames in (int[])[0, 1, 3])
        {
            for (var card = 0; card < 3; card++)
            {
                using var game = Driver.Start(Veteran);
                var picks = Heard<MoraResult>(GameEventEnum.StrategySelectResult);
                game.StartMatchOf(3000, 3000);
                // For the second pick one verdict must already have been heard, and the reused
                // panel must be open again with its choice back at 0.
                game.PlayMatchUntil(() => picks.Count == pick - 1 && Scenes.FindFirst<rougelikeBg>() is { IsOpen: true, selectResults: 0 });
                var picker = game.Panel<rougelikeBg>();
                // Read at the very moment the picker appears, so it is the card's place at that
                // time and not where it will lie later.
                var place = picker.playerStrategyArr[card].Node.ScreenRect.Center;
                game.Frames(frames);
                // Both reports are made before a frame runs, so the game has to take press and
                // release out of a single frame.
                Pointer.Report(place, isDown: true);
                Pointer.Report(place, isDown: false);
                game.Frames();
                game.Wait(1.5, step: 0.05);

                // After the pick one of our cards is left at full size. It must be the tapped one,
                // by its index, and stand within a pixel of the middle of the screen.
                var middle = Assert.Single(picker.playerStrategyArr, item => item.Node.ActiveInHierarchy && item.Node.LocalScale.X > 0.5f);
                Assert.Equal((card + 1, card), (picker.selectResults, Array.IndexOf(picker.playerStrategyArr, middle)));
                Assert.Equal(Screen.Size.X / 2, middle.Node.ScreenRect.Center.X, 1f);
            }
        }
    }

    [Fact]
    public void TheFirstMatchTeachesWithoutAClockAndOffersAWinningSkip()
    {
        // Both guide flags are cleared in one assignment, which brings up the lesson of the first
        // match.
        using var game = Driver.Start(Saves.NewClub.And(_ => Saver.RougNewGuide = Saver.IsEnableGuide = false));
        var picks = Heard<MoraResult>(GameEventEnum.StrategySelectResult);
        game.StartMatchOf(500, 5000);
        game.PlayMatchUntil(() => game.IsOpen<rougelikeBg>());
        // Longer than the seven seconds of the usual countdown, so a choice still at 0 proves that
        // no clock is running. The opponent's hand is uncovered as well.
        game.Wait(10, step: 0.1);
        var picker = game.Panel<rougelikeBg>();
        Assert.Equal((0, false), (picker.selectResults, picker.enemyStrategyMask.ActiveSelf));

        game.Tap(picker.playerStrategyArr[2]);
        game.PlayMatchUntil(() => picks.Count > 0);
        Assert.Equal([MoraResult.Win], picks);
        // Ends the guide by its event. The usual skip button and its lock are then out of sight,
        // and the guide's own button takes their place.
        GEM.instance.OnEvent(GameEventEnum.GuideOver, UIBattle.FirstFightGuide);
        game.Frames();
        Assert.Equal((false, false), (game.Panel<UIBattle>().skipBtn.Node.ActiveInHierarchy, game.Sees("mainScene_UIBattle/skipBtn/Lock")));
        game.Tap("guideSkipBtn");
        // 500 against 5000 stands little chance when played, yet the skip offered by the guide
        // wins.
        Assert.True(game.PlayMatchToEnd());
    }

    [Fact]
    public void ANodeWithoutARowIsLoggedAndTheBarRunsOn()
    {
        using var game = Driver.Start(Veteran);
        // Removes the table row behind the start node, as if the table had none for it.
        game.StartMatchOf(3000, 2000).bProgress.GetBattleEventObjectByType(BattleEventType.StartEvent).eventInfo = null;
        // One error is expected and no more. Reaching the picker shows that the bar went on past
        // the broken node.
        Assert.Equal(["出现事件错误!!!"], game.TakeErrors(() => game.PlayMatchUntil(() => game.IsOpen<rougelikeBg>())));
    }

    [Fact]
    public void TheLanesArePairedWhateverTheLineUpOrderAndAllTenAreRankedTogether()
    {
        using var game = Driver.Start(Veteran);
        var ours = LiveMatch.Team(4500, friend: true);
        // One of ours is made to stand out and the list is then reversed, so the lanes cannot come
        // out right by list position. The first row must still hold the 1200 and the advantage.
        ours[0].atkValue = 1200;
        ours.Reverse();
        game.StartMatchOf(ours, LiveMatch.Team(5000, friend: false));

        Assert.Equal(["优势", "劣势", "劣势", "劣势", "劣势"], Scenes.FindAll<RoleContrastItem>().Select(row => row.text.Value));
        Assert.Equal(["1200", "上"], game.TextsIn("PlayerList/Player/Player1"));
        var units = gameManager.Instance.linkArg!.ConvertAll(link => link.linkObj);
        // The ranking mixes both sides: our strongest first, then their five, then our other four.
        Assert.Equal([1, 2, 2, 2, 2, 2, 1, 1, 1, 1], units.Select(unit => (int)unit.Camp));

        // Each of the ten wears the face of its own slot.
        game.Wait(0.5);
        Assert.All(gameManager.Instance.linkArg!, link => Assert.Equal(Path.GetFileNameWithoutExtension(link.headStr), link.linkObj.HeadSpr!.Sprite!.Name));
        Assert.Equal(10, units.Select(unit => unit.HeadSpr!.Sprite).Distinct().Count());
        // The leader's hit points are compared with those of the one unit that shares his lane.
        Assert.True(units[0].Base(attDes.hp) > units.Single(unit => unit.Lane == units[0].Lane && unit != units[0]).Base(attDes.hp));
    }

    /// <summary>
    /// Climbs from the node to its parents. A node counts as within itself, and reaching a root
    /// without meeting the ancestor gives false.
    /// </summary>
    private static bool IsWithin(Node node, Node ancestor) => node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

    private static int Held(LocalMaterial material) => Saver.GetLoaclmaterial(material);

    /// <summary>
    /// The kind is kept as a number among the tower's attributes and is cast back for the
    /// comparison. A list without a main base makes First throw.
    /// </summary>
    private static entity Base(List<entity> towers) => towers.First(tower => (towerKind)tower.Base(attDes.towerKind) == towerKind.mybase);

    /// <summary>
    /// The list returned goes on growing as events arrive, so a test can hold it and look at it
    /// again later; T has to be the type that the event carries.
    /// </summary>
    private static List<T> Heard<T>(GameEventEnum key)
    {
        List<T> heard = [];
        GEM.instance.AddEvent<T>(key, heard.Add);
        return heard;
    }
}

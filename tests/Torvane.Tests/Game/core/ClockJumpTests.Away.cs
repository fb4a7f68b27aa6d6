using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvane.Tests.CoreTests;

/// <summary>
/// The scenarios that need the whole game: the offer of the time away after a kill, a training's countdown on show across a stall, and
/// the dungeons' tries across a stalled midnight. Each ends with what the player is offered for the time away, which is then taken;
/// each is also ended by a kill at each of the first frames after its last move and after the tap that takes the offer.
/// </summary>
public sealed partial class ClockJumpTests
{
    private const int TrainingCounts = 3;

    /// <summary>Ten in the morning in the host's zone, and twenty minutes before its midnight.</summary>
    private static readonly DateTime MorningThere = new(2026, 3, 2, 2, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime BeforeMidnight = new(2026, 3, 2, 15, 40, 0, DateTimeKind.Utc);

    /// <summary>Each scenario: where it starts, its moves, and the minutes away that it leaves on offer.</summary>
    private static readonly Dictionary<string, (DateTime Start, Action<Away> Moves, int Offered)> WholeGame = new()
    {
        ["a kill during play, then an hour closed"] = (MorningThere, away =>
        {
            away.Game.Wait(20, step: 0.25);
            away.Game.Restart(TimeSpan.FromHours(1), kill: true);
        }, 60),
        ["a kill while the offer shows"] = (MorningThere, away =>
        {
            away.Game.Restart(TimeSpan.FromHours(1));
            Assert.Equal(60, away.OfferedMinutes);
            away.Game.Restart(kill: true);
        }, 60),
        ["3 days back across a restart, then right 60 s short, then right 30 minutes later"] = (MorningThere, away =>
        {
            away.Game.Restart(TimeSpan.FromDays(-3));
            away.Game.Wait(15, step: 0.25);
            away.Game.Restart(TimeSpan.FromDays(3) - TimeSpan.FromSeconds(60));
            Assert.Null(away.OfferedMinutes);
            away.Game.Restart(TimeSpan.FromSeconds(60) + TimeSpan.FromMinutes(30));
        }, 30),
        ["a 600-second stall with a training running, to its end"] = (MorningThere, away => away.TrainingAcross(() =>
            away.Game.Pass(TimeSpan.FromSeconds(600))), 10),
        ["15 minutes minimised with a training running, to its end"] = (MorningThere, away => away.TrainingAcross(() =>
            away.Game.Suspend(TimeSpan.FromMinutes(15))), 15),
        ["dungeon tries used at 23:40, then a 30-minute stall across midnight"] = (BeforeMidnight, away =>
        {
            away.TriesAfterOpeningTheHub([1, 1, 1, 1]);
            SideMode.All.ToList().ForEach(mode => DungeonTries.Set(mode.Number, 0));
            away.Game.Pass(TimeSpan.FromMinutes(30));
            away.Check(newDay: true);
        }, 30),
    };

    public static TheoryData<string, int> WholeGameScenarios()
    {
        var data = new TheoryData<string, int>();
        foreach (var scenario in WholeGame.Keys)
        {
            foreach (var kill in new[] { -1, 0, 1, 2, 3 })
            {
                data.Add(scenario, kill);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(WholeGameScenarios))]
    public void TheTimeReallyAwayIsOfferedOnceAndEveryWaitOnShowKeepsItsTrueEnd(string scenario, int killAfter)
    {
        var (start, moves, offered) = WholeGame[scenario];
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats(), new HeadlessHost { UtcNow = start });
        var away = new Away(game);
        Assert.Null(away.OfferedMinutes);
        Saver.TotalUpWinCount = Saver.MysteryTaskCount = Used;
        away.Check(newDay: false);

        moves(away);
        if (killAfter >= 0)
        {
            // What was shown and not taken comes again, with nothing more for the frames that a kill and a start take.
            game.Frames(killAfter);
            game.Restart(kill: true);
            away.Check(newDay: false);
        }

        Assert.Equal(offered, away.OfferedMinutes);
        game.Wait(1);
        var coins = Data.Instance.coin;
        game.Tap(game.Panel<UIOfflineEarnings>().closeBtn, settle: 0);
        var paid = coins + (offered / OfflineEarnings.Instance.earningsInterval * (long)Math.Abs(Saver.CalOfflineReward(true)));
        Assert.True(paid > coins, "The club earns nothing, so a payment cannot be told apart.");
        if (killAfter >= 0)
        {
            game.Frames(killAfter);
            game.Restart(kill: true);
        }
        else
        {
            game.Wait(1);
        }

        Assert.Equal<(int?, long)>((null, paid), (away.OfferedMinutes, Data.Instance.coin));
        away.Check(newDay: false);
        away.AfterwardsAsWell(scenario);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*damaged*"));
        Assert.Empty(Storage.Mends);
    }

    /// <summary>The whole game as the player sees it, with today's counts spent.</summary>
    private sealed class Away(Driver game)
    {
        public Driver Game => game;

        /// <summary>The minutes that the offer on show counts, or null without one.</summary>
        public int? OfferedMinutes => game.IsOpen<UIOfflineEarnings>()
            ? int.Parse(Regex.Match(RichText.Strip(game.Panel<UIOfflineEarnings>().earningsTimeText.Value), "[0-9]+").Value, CultureInfo.InvariantCulture)
            : null;

        /// <summary>A training started through its panel, time away while the panel shows it, then play to the training's end.</summary>
        public void TrainingAcross(Action timeAway)
        {
            var (task, item) = StartTraining();
            game.Wait(1, step: 0.25);
            timeAway();
            game.Wait(0.5);
            LabelShowsTheTimeLeft(task, item);
            Assert.Equal(TrainType.training, LookOf(item));

            // To the true end, and not a frame past what the countdown's refresh takes.
            game.Wait(task.EndDur - 1, step: 1.0 / 3);
            LabelShowsTheTimeLeft(task, item);
            game.Wait(2, step: 0.1);
            Assert.Equal((TrainType.finish, TrainType.finish), (task.state, LookOf(item)));
        }

        public (trainTask2Info Task, ItemTraining Item) StartTraining()
        {
            game.DismissOfflineEarnings();
            (Data.Instance.coin, Data.Instance.C2) = (1_000_000, 1_000);
            var panel = game.Place<PanelTraining>(PanelTraining.Address);
            game.Tap($"{TrainingCounts}次训练");
            game.Tap("PanelTrainingChoose/m_content/ItemHero");
            game.Tap("m_startBtn");
            var index = panel.m_listInfo.FindIndex(task => task.state == TrainType.training);
            var task = panel.m_listInfo[index];
            Assert.Equal(TrainingCounts * task.m_consumeTime, task.EndDur);
            return (task, panel.m_content.Children[index].Require<ItemTraining>());
        }

        public void LabelShowsTheTimeLeft(trainTask2Info task, ItemTraining item)
        {
            var shown = TimeSpan.Parse(item.m_countDown.m_time.Value, CultureInfo.InvariantCulture).TotalSeconds;
            Assert.InRange(shown, task.EndDur - 1, task.EndDur + 1);
        }

        public void TriesAfterOpeningTheHub(int[] tries)
        {
            game.DismissOfflineEarnings();
            game.Tap(game.OpenHub().ReturnBtn);
            Assert.Equal(tries, SideMode.All.Select(mode => DungeonTries.Left(mode.Number)));
        }

        /// <summary>After the offer is taken and the game started again: the waits and the tries are as the scenario left them.</summary>
        public void AfterwardsAsWell(string scenario)
        {
            if (scenario.Contains("a training", StringComparison.Ordinal))
            {
                var panel = game.Place<PanelTraining>(PanelTraining.Address);
                var index = panel.m_listInfo.FindIndex(task => task.state != TrainType.idle);
                Assert.Equal(TrainType.finish, LookOf(panel.m_content.Children[index].Require<ItemTraining>()));
            }
            else if (scenario.Contains("dungeon", StringComparison.Ordinal))
            {
                // The new day's tries came once; spent, they stay spent across a restart.
                TriesAfterOpeningTheHub([1, 1, 1, 1]);
                DungeonTries.Set(0, 0);
                game.Frames(1, 0);
                game.Restart(kill: true);
                TriesAfterOpeningTheHub([0, 1, 1, 1]);
            }
        }

        /// <summary>Today's counts, which start again at 0 on each new day.</summary>
        private static int[] Today => [Saver.TotalUpWinCount, Saver.MysteryTaskCount];

        /// <summary>The counts as the day's resets left them; the player then spends them again.</summary>
        public void Check(bool newDay)
        {
            Assert.Equal(newDay ? [0, 0] : [Used, Used], Today);
            Saver.TotalUpWinCount = Saver.MysteryTaskCount = Used;
            game.Frames(1, 0);
        }

        /// <summary>The state that the task's item shows.</summary>
        public static TrainType LookOf(ItemTraining item) => (TrainType)Array.FindIndex(item.m_models, look => look.ActiveSelf);
    }
}

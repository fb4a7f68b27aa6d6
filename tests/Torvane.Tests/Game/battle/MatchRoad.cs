using System.Reflection;

namespace Torvane.Tests.BattleTests;

/// <summary>What the tests of the screens around a match share.</summary>
internal static class MatchRoad
{
    public static int Coins => Saver.getMat(materKind.coin).count;

    public static int Gems => Saver.getMat(materKind.gem).count;

    /// <summary>The starting five at a level, in a club of level 8 that earns nothing by itself.</summary>
    public static StartingSave AtLevel(int level) => Saves.Rookie.WithEmptySeats().And(_ =>
    {
        Saves.SetClubLevel(8);
        GameHelper.Level = level;
    });

    public static heroArg FirstOf(HeroPos lane) => HeroInfoMgr.Inst.GetDifPosSignHero(lane)[0];

    /// <summary>The record on its way into the match, before the match panel has sorted it.</summary>
    public static BattleSendArg HandedOver(this Driver game)
    {
        var data = typeof(UILoading).GetField("sendArgs", BindingFlags.Instance | BindingFlags.NonPublic)!;
        game.WaitUntil(() => Scenes.FindFirst<UILoading>() is { } loading && data.GetValue(loading) is BattleSendArg);
        return (BattleSendArg)data.GetValue(Scenes.FindFirst<UILoading>())!;
    }

    /// <summary>Decides the running match and goes through its result screen back to the club.</summary>
    public static void EndMatch(Driver game, bool won)
    {
        GEM.instance.OnEvent(GameEventEnum.UIBattleTest, won ? BattleProgress.WonEnd : BattleProgress.LostEnd);
        Assert.Equal(won, game.LeaveResult());
    }

    /// <summary>Plays a won match and leaves its result the plain way, arriving in the club just before the stage map reopens.</summary>
    public static void WinAndReturnToClub(this Driver game)
    {
        game.StartMatch();
        GEM.instance.OnEvent(GameEventEnum.UIBattleTest, BattleProgress.WonEnd);
        game.WaitUntil(() => Scenes.FindFirst<UIWin>() is { CanGiveUp: true });
        game.Tap("GiveupBtn");
        game.WaitUntil(() => game.IsInClub);
    }

    /// <summary>Collects the progress reported under a task key from now on.</summary>
    public static List<taskRedArg> Reports(string key)
    {
        var reports = new List<taskRedArg>();
        GEM.instance.AddEvent<taskRedArg>(GameEventEnum.taskRed, report => reports.AddRange(report.type == key ? [report] : []));
        return reports;
    }

    public static void ChooseDungeon(Action? spendTry = null) =>
        (DataMag.Instance.mode, DataMag.Instance.AttackNumtraining, DataMag.Instance.actionTime, DungeonReturn.Chosen) = (
            Mode.training,
            new FubenData("1,1003,20,20,20,20,20,Mat=21_-15,Icon/mat/21.png,明星邀请赛,,挑战成功！,再练练,,".Split(',')),
            spendTry,
            SideMode.Star.Number);
}

/*
 * Shows the dungeon hub, a dungeon's levels and the line-up before a dungeon match. The driver's
 * helpers do the walking from hub to level to line-up, and the scripts step in between to move the
 * day, use up the tries or end a match early.
 */
namespace Torvane.DevTools;

/// <summary>The dungeon hub, the levels and the line-up behind them. The driver's first day is a Monday.</summary>
internal sealed class DungeonPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("Fuben", Saves.Established, game => game.OpenHub()),
        new("Fuben-lockedTuesday", Saves.ChessReady, game =>
        {
            // One day on from the driver's Monday makes it Tuesday. The offline earnings that come
            // with the restart are dismissed before the hub is opened.
            game.Restart(TimeSpan.FromDays(1));
            game.DismissOfflineEarnings();
            game.OpenHub();
        }),
        new("FubenLevel", Saves.Established, game => game.OpenDungeon(SideMode.Business)),
        new("FubenLevel-noTries", Saves.Established, game =>
        {
            game.OpenHub();
            DungeonTries.Set(SideMode.Training.Number, 0);
            game.OpenDungeon(SideMode.Training);
            game.Tap("Level3");
            game.Tap("UIAddNum/cancelBtn", settle: 2);
        }),
        new("FubenLevel-afterMatch", Saves.Established, game =>
        {
            var lineUp = game.OpenDungeonLineUp(SideMode.Business);
            game.Tap(lineUp.AKeyToReplaceBtn);
            game.Tap(lineUp.StartGameBtn);
            game.WaitUntil(() => game.IsInMatch);
            // The win is announced by an event instead of being played out, and only once the
            // match is running.
            GEM.instance.OnEvent(GameEventEnum.UIBattleTest, BattleProgress.WonEnd);
            game.LeaveResult();
        }),
        new("GoOutToFight-dungeon", Saves.Established, game => game.OpenDungeonLineUp(SideMode.Training, level: 3)),
    ];
}

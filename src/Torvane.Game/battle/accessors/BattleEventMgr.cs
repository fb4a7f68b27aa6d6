/*
 * Holds the match event rows by id and settles an event's two orders. Orders count from 0 but the
 * cards that decide the contest count from 1, so both the comparison and the title lookup go
 * through CardOf.
 */
namespace Torvane;

/// <summary>Reads the table of match events, and compares their orders.</summary>
public sealed class BattleEventMgr
{
    private static BattleEventMgr? inst;

    public readonly List<battleEventInfo> bEventList = [];

    private readonly Dictionary<int, battleEventInfo> mbattleEventInfoDic = Tables.All<battleEventInfo>();

    public static BattleEventMgr Inst => inst ??= new BattleEventMgr();

    /// <summary>
    /// The checks for undefined and equal orders come first, so CalResult gets two different, valid
    /// cards.
    /// </summary>
    public static CombatResult CompareBattleEventOrder(FinguerGuess mine, FinguerGuess enemy) =>
        !Enum.IsDefined(mine) || !Enum.IsDefined(enemy) || mine == enemy ? CombatResult.Draw
        : rougelikeBg.CalResult(CardOf(mine), CardOf(enemy)) == MoraResult.Win ? CombatResult.Win
        : CombatResult.Lose;

    public static string BattleOrderByFingerGuess(battleEventInfo info, FinguerGuess f) => info.TitleOf(CardOf(f));

    public battleEventInfo? GetBattleEventInfo(int id)
    {
        // A missing id is logged and the caller gets null.
        if (!mbattleEventInfoDic.TryGetValue(id, out var row))
        {
            Log.Error("当前id不存在战斗事件信息,请检查id=" + id);
        }

        return row;
    }

    /// <summary>
    /// Stone 0 becomes card 1, and Cloth 2 becomes card 3.
    /// </summary>
    private static FingerGuessingGame CardOf(FinguerGuess order) => (FingerGuessingGame)(order + 1);
}

/*
 * Looks up tactic rows from the behaviour table and tells which of two signs wins. Rows fall into
 * groups by openTime and carry their sign in type. The three list properties filter the rows on
 * first request through Cached and then hand out the stored list, while GetAllTacticsType and
 * GetNormalBahavInfo build a new list on each call. OrderRestrainRelate settles equal and zero
 * signs itself and leaves the rest to rougelikeBg.CalResult.
 */
namespace Torvane;

/// <summary>Reads the table of tactics, and knows which sign counters which.</summary>
public sealed class BattleCtrl
{
    private static BattleCtrl? instance;

    private readonly Dictionary<int, behaviorInfo> behavDic = Tables.All<behaviorInfo>();
    private List<behaviorInfo>? bigLoognTacticList;
    private List<behaviorInfo>? smallLoognTacticList;
    private List<behaviorInfo>? normalTacticList;

    public static BattleCtrl Instance => instance ??= new BattleCtrl();

    public List<behaviorInfo> GetBigLoognTacticsList => Cached(ref bigLoognTacticList, TacticsType.bigLoogn);

    public List<behaviorInfo> GetSmallLoognTacticsList => Cached(ref smallLoognTacticList, TacticsType.smallLoogn);

    public List<behaviorInfo> GetNormallTacticsList => Cached(ref normalTacticList, TacticsType.normal);

    public static string OrderPropertyToPic(behaviorInfo b) => (OrderProperty)b.type switch
    {
        OrderProperty.stone => "Atlas/uiGame/ZLytpe1.png",
        OrderProperty.shears => "Atlas/uiGame/ZLtype2.png",
        OrderProperty.cloth => "Atlas/uiGame/Zltype3.png",
        _ => "",
    };

    /// <summary>
    /// An id outside 0 to 3 is logged and becomes none, so callers get a defined sign for any
    /// number.
    /// </summary>
    public static OrderProperty ConvertOrderProperty(int id)
    {
        if (Enum.IsDefined((OrderProperty)id))
        {
            return (OrderProperty)id;
        }

        Log.Error("指令超出范围,请检查id=" + id);
        return OrderProperty.none;
    }

    /// <summary>1 when the first sign counters the second, -1 when it does not, and 0 when there is no contest.</summary>
    public static int OrderRestrainRelate(int a, int b) => a == 0 || b == 0 || a == b
        ? 0
        : (ConvertOrderProperty(a), ConvertOrderProperty(b)) switch
        {
            (OrderProperty.none, _) => 0,
            var (ours, theirs) => rougelikeBg.CalResult((FingerGuessingGame)ours, (FingerGuessingGame)theirs) == MoraResult.Win ? 1 : -1,
        };

    /// <summary>
    /// Compares the id inside each row, not the dictionary key, and gives null when no row has it.
    /// </summary>
    public behaviorInfo? GetBehavInfo(int id) => behavDic.Values.FirstOrDefault(row => row.id == id);

    /// <summary>
    /// An undefined type gives null, whereas a defined type without rows gives an empty list.
    /// </summary>
    public List<behaviorInfo>? GetAllTacticsType(TacticsType t)
    {
        if (Enum.IsDefined(t))
        {
            return RowsOf(t);
        }

        Log.Error("输入数据类型有误,请重新输入=" + t);
        return null;
    }

    public List<behaviorInfo> GetNormalBahavInfo() => RowsOf(TacticsType.normal);

    private List<behaviorInfo> RowsOf(TacticsType type) => [.. behavDic.Values.Where(row => row.openTime == (int)type)];

    /// <summary>
    /// An empty list counts as not filled yet, so a group without rows is filtered again on each
    /// request. Callers share the stored list: a change made by one is seen by the next.
    /// </summary>
    private List<behaviorInfo> Cached(ref List<behaviorInfo>? cache, TacticsType type) =>
        cache is { Count: > 0 } ? cache : cache = RowsOf(type);
}

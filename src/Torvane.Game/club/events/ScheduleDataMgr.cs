/*
 * Serves rows of the schedule and seat event tables through one shared instance, created when Inst
 * is first read. Each table is copied into an array on first use, and the look-ups scan those
 * arrays. UIScheduledEvent draws its random event from the full list.
 */
namespace Torvane;

/// <summary>Look-ups in the tables of schedules and seat events.</summary>
public sealed class ScheduleDataMgr
{
    private readonly Dictionary<int, scheduleInfo> scheduleInfoDic = Tables.All<scheduleInfo>();
    private readonly Dictionary<int, scheduleEventInfo> scheduleEventInfoDic = Tables.All<scheduleEventInfo>();

    private scheduleInfo[]? mScheduleInfoArr;
    private scheduleEventInfo[]? mScheduleEventArr;

    public static ScheduleDataMgr Inst => field ??= new ScheduleDataMgr();

    public scheduleInfo[] ScheduleInfoArr => mScheduleInfoArr ??= [.. scheduleInfoDic.Values];

    public scheduleEventInfo[] ScheduleEventArr => mScheduleEventArr ??= [.. scheduleEventInfoDic.Values];

    /// <summary>
    /// A new list at each call, so a caller can add or remove entries without touching the cached
    /// array; the rows themselves are shared.
    /// </summary>
    public List<scheduleEventInfo> GetAllScheduleEventByScheduleId() => [.. ScheduleEventArr];

    public List<scheduleEventInfo> GetAllScheduleEventByScheduleId(int scheduleId) =>
        [.. ScheduleEventArr.Where(row => row.scheduleId == scheduleId)];

    public scheduleInfo? GetScheduleInfoById(int id) => Find(ScheduleInfoArr, row => row.id == id, "mScheduleInfoArr为空，请检查");

    public scheduleEventInfo? GetScheduleEventById(int id) =>
        Find(ScheduleEventArr, row => row.id == id, "mScheduleEventArr为空，请检查=" + ScheduleEventArr);

    public void GetScheduleEventAward(int id) => GetScheduleEventById(id);

    /// <summary>
    /// An empty table is logged and then gives null; an id missing from a filled table gives null
    /// without a log entry.
    /// </summary>
    private static T? Find<T>(T[] rows, Predicate<T> matches, string whenEmpty)
    {
        if (rows.Length == 0)
        {
            Log.Error(whenEmpty);
        }

        return Array.Find(rows, matches);
    }
}

namespace Torvane.DevTools;
/// <summary>Keeps the best earners on the seats. While a match is next the starters stay off, since it would unseat them.</summary>
internal sealed class SeatingErrand(Manager manager) : Errand(manager)
{
    /// <summary>How much more a hero must earn to be worth a change of seats.</summary>
    private const double WorthAChange = 1.25;

    private const string DailyTask = "日程安排";

    public override bool IsDue => Change is not null;

    private static bool HasSeatedToday => Saver.taskData.Exists(task => task.type == DailyTask && task.count > 0);

    private (chairObj Seat, heroArg Hero)? Change
    {
        get
        {
            var seat = SeatSteps.Open.MinBy(seat => Earnings(HeroOn(seat)))!;
            var idle = Saver.heroData.Where(hero => !Saver.IsSeated(hero)).Except(Manager.WantsMatch ? Squad.Starters : []);
            return idle.MaxBy(Earnings) is { } best && (!HasSeatedToday || Earnings(best) > Earnings(HeroOn(seat)) * WorthAChange)
                ? (seat, best)
                : null;
        }
    }

    public override void Run()
    {
        var (seat, hero) = Change!.Value;
        var panel = Hands.OpenSeat(seat);
        Hands.Tap(panel.selectRoleBtn);
        Hands.TapInList<headCellData>(
            panel.scrollRect,
            cell => cell.DataObject is cellDataArgs { data: headCellDataArg row } && row.arg == hero,
            cell => cell.Node.Require<ScheduleHeroObj>().heroBtn);
    }

    private static heroArg? HeroOn(chairObj seat) =>
        Saver.FindSchedule(seat.curIndex) is { } schedule ? Saver.FindHero(schedule.linkHeroOneIndex) : null;

    private static int Earnings(heroArg? hero) => hero is null ? 0 : -Saver.CalHeroAwardByOneMin(hero);
}

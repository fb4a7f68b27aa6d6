namespace Torvane;

/// <summary>The older detail panel: a seat's running schedule with its hero, the time to the next award, and a way to end it.</summary>
public class UIScheduleDes : UIBase
{
    public scheduleObj sObj = null!;

    /// <summary>The names of a schedule's states; the first is the running one.</summary>
    public string[] stateStr = null!;
    public Text state = null!;
    public Text state2 = null!;
    public headObj2 headObj = null!;
    public Text heroName = null!;
    public Image prog = null!;
    public Text progTime = null!;
    public Button endBtn = null!;
    public Button closeBtn = null!;

    private scheduleArg? find;
    private float progSpeed;

    protected override void OnShow(object[] args)
    {
        closeBtn.OnCancel(Close);
        if (args is not [chairObj seat, ..]
            || (find = Saver.FindSchedule(seat.curIndex)) is null
            || Saver.FindHero(find.linkHeroOneIndex) is not { } hero)
        {
            Log.Error("数据异常");
            return;
        }

        // A schedule made by the seat panel has no row.
        var row = Tables.Find<scheduleInfo>(find.scheduleId);
        sObj.Node.SetActive(row is not null);
        if (row is not null)
        {
            sObj.Init(new scheduleCellDataArg { chair = seat, arg = row });
        }

        state.Value = stateStr[0];
        state2.Value = row?.ontext ?? "";
        headObj.init(hero);
        headObj.UpdateBackgroundColor();
        heroName.Value = hero.heroName;
        endBtn.OnSelect(() => End(seat));
        ShowTime(find);
        WhileShown.Listen<object>(GameEventEnum.ScheduleEndUpdate, _ => ShowTime(find));
    }

    protected override void OnFrame() => prog.FillAmount += progSpeed * Time.Delta;

    private void ShowTime(scheduleArg schedule)
    {
        (prog.FillAmount, progSpeed) = AwardPeriod.Of(schedule);
        GEM.instance.OnEvent(GameEventEnum.TimeThread, new timeObjArg
        {
            oneIndex = schedule.linkHeroOneIndex + "Des",
            timeType = timeType.forward,
            timeValue = schedule.getAwardLastTime + schedule.getAwardTime,
            text = progTime,
        });
    }

    private void End(chairObj seat)
    {
        Close();
        Saver.DeleteSchedule(seat.curIndex);
        seat.EmptyPlay();
    }
}

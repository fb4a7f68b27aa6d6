/*
 * Draws one random seat event, shows its texts and pictures, and pays one of its two awards.
 * OnShow binds the close button to the plain award and the advert's callback to the other. Both go
 * through Take, which closes the panel, passes the award to Saver.reduce and then lets GetPow
 * start the attack bonus.
 */
namespace Torvane;

/// <summary>Tells a random seat event, and pays its plain award on closing or its larger one for an advert.</summary>
public class UIScheduledEvent : UIBase
{
    private const string AdvertPlacement = "10014";
    public const int FightingSpiritId = 23;

    /// <summary>How long fighting spirit lasts, on the game clock.</summary>
    public const int PowerSeconds = 300;

    public Text dialogTips = null!;
    public Text eventDes = null!;
    public Text numText = null!;
    public Image awardImg = null!;
    public Image bgImg = null!;
    public AdControler adBtn = null!;
    public Button closeBtn = null!;

    public scheduleEventInfo? curScheduleEventInf0 { get; private set; }

    protected override void OnShow(object[] args)
    {
        var events = ScheduleDataMgr.Inst.GetAllScheduleEventByScheduleId();
        curScheduleEventInf0 = events.Count > 0 ? Rng.Pick(events) : null;
        // With an empty table there is nothing to pay, so the close button is bound to a plain
        // Close; otherwise the panel could not be left.
        if (curScheduleEventInf0 is not { } row)
        {
            Log.Error("请检查UIScheduleEvent/OnShow()/this.curScheduleEventInfo=");
            closeBtn.OnCancel(Close);
            return;
        }

        dialogTips.Value = row.scheduleEvent;
        eventDes.Value = row.scheduleEventDes;
        numText.Value = row.awardDes;
        adBtn.Node.GetInChildren<Text>()!.Value = row.buttonDes;
        UIHelper.SetSprite(bgImg, row.UIImg, isNativeSize: true);
        // Only the first entry of the plain award is pictured, so the row needs at least one.
        UIHelper.SetSprite(awardImg, Tables.Row<materialInfo>(row.m_scheduleEventAward![0].id).pic);
        adBtn.transformAdCallback(() => Take(row.m_ADAward), null, () => IsOpen, AdvertPlacement);
        adBtn.AdExposure();
        closeBtn.OnSelect(() => Take(row.m_scheduleEventAward));
    }

    /// <summary>Fighting spirit also raises the attack of the next match, by a percent for each.</summary>
    public static void GetPow(reduceArg[]? award)
    {
        // Looks at the first entry alone: a null or empty award, or one that starts with another
        // id, gives no bonus.
        if (award is not [{ id: FightingSpiritId } spirit, ..])
        {
            return;
        }

        var bonus = Saver.ScheduleEventData;
        bonus.endTime = TimeThread.crr_Time + PowerSeconds;
        // The count is subtracted, so a count of -5 raises powPercent by 5. The percent builds on
        // the stored one, while endTime is replaced by a full new span.
        bonus.powPercent -= spirit.count;
        GEM.instance.OnEvent(
            GameEventEnum.TimeThread,
            new timeObjArg { oneIndex = "ScheduleTime", timeValue = bonus.endTime, sendEvent = GameEventEnum.ScheduleEventTime });
        Saver.ScheduleEventData = bonus;
    }

    private void Take(reduceArg[]? award)
    {
        // Closing comes before paying, so a second tap or a late advert callback finds the panel
        // closed and pays nothing.
        if (IsOpen)
        {
            Close();
            Saver.reduce(award, true);
            GetPow(award);
        }
    }
}

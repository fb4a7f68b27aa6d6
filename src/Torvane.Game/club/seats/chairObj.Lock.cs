/*
 * Each seat has a saved flag under UnlockKey, which decides what is drawn, and an entry in Saver's
 * equipment. OnCreated runs CreateRecord, UnlockByStage and ShowLock in that order, so a seat
 * opened by its level is drawn open at once. Seat 0 is opened later by TapLock, which therefore
 * calls ShowLock itself.
 */
namespace Torvane;

// Opening a seat: the first by a tap, the others by the main-line level on entering the club.
public partial class chairObj
{
    /// <summary>
    /// Read at curIndex - 1, as seat 0 opens by a tap and has no tip: seat 1 shows the first entry.
    /// </summary>
    public readonly string[] tipArr =
    [
        "通过 网咖充值杯赛第二轮 解锁",
        "获得 网咖充值杯赛冠军 解锁",
        "获得 城市英雄海选赛冠军 解锁",
        "获得 全国争霸小组赛冠军 解锁",
        "获得 职业发展总决赛冠军 解锁",
    ];

    /// <summary>Followed by the seat's index, the key that marks the seat as open.</summary>
    public const string UnlockPrefix = "IsUnlockChair";

    public Node lockObj = null!;
    public Button iceBlockBtn = null!;

    public bool IsUnlockChair { get => SaveStore.Load(UnlockKey, false); set => SaveStore.Save(UnlockKey, value); }

    private string UnlockKey => UnlockPrefix + curIndex;

    /// <summary>The main-line level that opens the seat.</summary>
    public int OpeningStage =>
        curIndex > 0 && int.TryParse(Tables.Constant("tableUnlock").Split('_')[curIndex - 1], out var stage) ? stage : 0;

    private void CreateRecord()
    {
        var seats = Saver.MyEquipmentInfos;
        if (seats.ContainsKey(curIndex))
        {
            return;
        }

        var types = Enum.GetValues<DeviceType>().Where(type => type != DeviceType.None);
        seats[curIndex] = new EquipmentInfo { devices = types.ToDictionary(type => type, _ => new ComputerDevice()) };
        Saver.MyEquipmentInfos = seats;
        // Seat 0 is registered with Saver here, along with its new record; TapLock later sets only
        // the flag.
        if (curIndex == 0)
        {
            Saver.UnlockEquipment(curIndex);
        }
    }

    private void UnlockByStage()
    {
        // The flag is tested too, so that the notice appears once and not at every later entry.
        if (curIndex > 0 && GameHelper.Level >= OpeningStage && !IsUnlockChair)
        {
            IsUnlockChair = true;
            Saver.UnlockEquipment(curIndex);
            // The numbers are added before the text is joined, so index 1 reads "2号位".
            ClubNotice.Show(curIndex + 1 + "号位电竞设备位已解锁，我们可以安排更多日程了！");
        }
    }

    private void ShowLock()
    {
        var isOpen = IsUnlockChair;
        deviceObj.SetActive(isOpen);
        seat.SetActive(isOpen);
        lockObj.SetActive(!isOpen);
        iceBlockBtn.Clicked.Set(TapLock);
    }

    private void TapLock()
    {
        Sfx.Play("locked.mp3");
        if (curIndex > 0)
        {
            itemTips.Show(tipArr[curIndex - 1]);
            return;
        }

        IsUnlockChair = true;
        ShowLock();
        upgradeSpine.showPlay(UpgradeEffect, isLoop: false);
    }
}

namespace Torvane;

/// <summary>The dungeon hub: the side modes of today's weekday in three slots. A lock belongs to the slot, not to the mode in it.</summary>
public sealed class Fuben : UIBase
{
    public const int FirstSlotClubLevel = 6;
    public const int LaterSlotCups = 3;

    public Button ReturnBtn = null!;
    public Node OneGam = null!;
    public Button Btn_One = null!;
    public Text Txt_One = null!;
    public Node TwoGam = null!;
    public Button Btn_Two = null!;
    public Text Txt_Two = null!;
    public Node ThreeGam = null!;
    public Button Btn_Three = null!;
    public Text Txt_Three = null!;

    /// <summary>The numbers of the modes that are open today, in slot order.</summary>
    public List<int> dataOdShow { get; private set; } = [];

    private static bool LacksCups => GameHelper.Level < LaterSlotCups * GameConst.SmallLevelOneStage;

    private Slot[] Slots =>
    [
        new(OneGam, Btn_One, Txt_One, Saver.GetPlayerLevel() < FirstSlotClubLevel, "俱乐部等级到达6级解锁"),
        new(TwoGam, Btn_Two, Txt_Two, LacksCups, "训练场馆暂未开放，获得3次冠军后再来吧！"),
        new(ThreeGam, Btn_Three, Txt_Three, LacksCups, "名气这么低还想接商务？获得3次冠军后再来吧！"),
    ];

    protected override void OnShow(object[] args)
    {
        DungeonTries.ResetOnNewDay();
        var weekday = TimeMgr.GetInstance.GetWeek();
        dataOdShow = [.. SideMode.InSlotOrder.Where(mode => mode.IsOpenOn(weekday)).Select(mode => mode.Number)];
        foreach (var (index, slot) in Slots.Index())
        {
            Fill(slot, ModeIn(index));
            slot.Button.Clicked.Set(() => Enter(index));
        }

        ReturnBtn.OnCancel(Close);
    }

    private static void Fill(Slot slot, SideMode? mode)
    {
        var view = slot.Root.Require<FubenSlot>();
        view.ShowState(slot.IsLocked, mode is not null);
        if (mode is not null)
        {
            // The poster has its own title; the slot's text is on show only while there is no poster.
            slot.Text.Value = mode.SlotText;
            slot.Text.Node.SetActive(false);
            view.poster.Show(mode);
        }
    }

    private SideMode? ModeIn(int slot) => slot < dataOdShow.Count ? SideMode.All[dataOdShow[slot]] : null;

    private void Enter(int index)
    {
        var slot = Slots[index];
        if (slot.IsLocked)
        {
            itemTips.Show(slot.Refusal);
            return;
        }

        Sfx.Select();
        if (slot.Text.Value == SideMode.Peak.SlotText)
        {
            Close();
            UIManager.GetInstance().ShowUIForms(ConfigName.UIHierFight);
        }
        else if (ModeIn(index) is { } mode)
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.FubenLevelPanel, () => Messenger.Broadcast(EventConfig.FuBenShow, mode.Number));
            Close();
        }
    }

    private sealed record Slot(Node Root, Button Button, Text Text, bool IsLocked, string Refusal);
}

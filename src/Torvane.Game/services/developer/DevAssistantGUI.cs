/*
 * Draws its buttons afresh on each OnGui call, placing them by a running index that getPos turns
 * into a cell of a grid four wide. isShow, flipped by ShowKeys, hides everything; isHide, flipped
 * by the small switch in the first cell, folds away the rest. The Draw methods run in a fixed
 * order and share the index, so adding a button shifts those that follow it.
 */
namespace Torvane;

/// <summary>The cheat panel: a grid of buttons over the game, attached at start-up when <c>IsShowTest</c> is on.</summary>
public sealed class DevAssistantGUI : MyBehaviourBase, IGuiDrawer
{
    private const int 水平个数 = 4;
    private const int 竖直个数 = 36;
    private const int Gap = 4;
    private const int x = Screen.Width / 水平个数;
    private const int y = Screen.Height / 竖直个数;
    private const int w = x - Gap;
    private const int h = y - Gap;

    /// <summary>The codes by which the match panel is told to end the match.</summary>
    private const int ForceWin = 5;
    private const int ForceLoss = 6;

    private static readonly Key[] ShowKeys = [Key.Escape, Key.Enter, Key.Space, Key.Break, Key.Menu];
    /// <summary>
    /// Multiplied before dividing, as 28 / 1080 alone is 0 in integers; a width of 540 gives 14.
    /// </summary>
    private static readonly GuiStyle fontStyle = new() { FontSize = Screen.Width * 28 / 1080, Centered = true };
    /// <summary>
    /// Has to stay below fontStyle: static fields are initialised in textual order, and this one
    /// copies it.
    /// </summary>
    private static readonly GuiStyle CaptionStyle = fontStyle with { Color = Color.Green };

    private int level;
    private int index;
    private bool isHide = true;
    private bool isShow = true;

    /// <summary>
    /// Index 6 falls in column 2 of row 1, both counted from 0.
    /// </summary>
    public static Rect getPos(int index) => new(x * (index % 水平个数), index / 水平个数 * y, w, h);

    public void OnGui()
    {
        if (!isShow)
        {
            return;
        }

        index = 0;
        ButtonSwitch(() => isHide = !isHide, "开关");
        if (!isHide)
        {
            // Skips the rest of the switch's row, so the other buttons start on the second.
            index = 水平个数;
            DrawCurrencies();
            DrawMatch();
            DrawClock();
            DrawScreens();
        }
    }

    public void Button(Action fun, string buttonDes, string? log = null)
    {
        if (Gui.Button(getPos(index++), buttonDes, CaptionStyle))
        {
            fun();
            if (log is not null)
            {
                Log.Info(log);
            }
        }
    }

    public void ButtonSwitch(Action fun, string buttonDes, string? log = null)
    {
        if (Gui.Button(getPos(index++) with { Width = w / 3 }, buttonDes, CaptionStyle))
        {
            fun();
        }
    }

    protected override void OnStart() => Gui.Attach(this);

    protected override void OnFrame() => isShow ^= Array.Exists(ShowKeys, Keyboard.WentDown);

    private void DrawCurrencies()
    {
        var data = Data.i;
        Button(() => data.coin -= 80000, $"金币-800({data.coin})");
        Button(() => data.coin += 80000, $"金币+800({data.coin})");
        Button(() => data.coin += 9999999, $"金币+9999999({data.coin})");
        Button(() => data.gem += 100, $"钻石+100({data.gem})");
        Button(() => data.gem -= 100, $"钻石-100({data.gem})");
        Button(() => data.C2 -= 100, $"训练材料-100({data.C2})");
        Button(() => data.C2 += 100, $"训练材料+100({data.C2})");
    }

    private void DrawMatch()
    {
        // The increment is inside the action, so it happens only on a press; the caption shows the
        // panel's own count, which starts at 0.
        Button(() => GameHelper.Level = ++level, $"当前关卡:{level}");
        Button(() => GEM.instance.OnEvent(GameEventEnum.UIBattleTest, ForceWin), "胜利");
        Button(() => GEM.instance.OnEvent(GameEventEnum.UIBattleTest, ForceLoss), "失败");
    }

    private void DrawClock()
    {
        var time = CommonFunction.IntChooseTime(LocalTime.DayNow);
        Button(() => LocalTime.SetTestTime(-60), $"时间-Min({time})");
        Button(() => LocalTime.SetTestTime(60), $"时间+Min({time})");
        Button(() => LocalTime.SetTestTime(-3600), $"时间-1({time})");
        Button(() => LocalTime.SetTestTime(3600), $"时间+1({time})");
    }

    private void DrawScreens()
    {
        Button(() => { }, "训练界面");
        // With no advert loaded a press only starts a load, so the message takes a later press.
        Button(() => RewardVideo.Instance.ShowExpressRewardAd(() => Log.Error("广告完成"), "10000"), "广告测试");
        Button(() => UIManager.GetInstance().ShowUIForms("UIClubUpgrade"), "升级界面");
        Button(() => Saver.AddPlayerExp(100), "经验+100");
        // Reducing by a negative amount adds: -5000 gives the 5000 of the caption.
        Button(() => Saver.reduce([Saver.MaterialItem((int)LocalMaterial.fightCoin, -5000)], true), "增加5000巅峰币");
        Button(() => Log.Error("DeviceInfo:" + Analytics.TestDeviceInfo), "设备信息id");
    }
}

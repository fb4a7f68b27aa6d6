namespace Torvane;

public static partial class GameTools
{
    /// <summary>Reports task progress: a new total with <paramref name="isChangeNum"/>, else an amount to add.</summary>
    public static void transportTaskRedArg(string? type, int num = 1, bool isChangeNum = false)
    {
        var progress = isChangeNum ? new taskRedArg { type = type, changeNum = num } : new taskRedArg { type = type, sendNum = num };
        GEM.instance.OnEvent(GameEventEnum.taskRed, progress);
    }

    /// <summary>Asks for the guide of a trigger. The guide itself decides about pausing, whatever <c>isPause</c> says.</summary>
    public static void NewGuide(string? guideName, int sendNum = 0, string symbol = ">", bool isPause = false) =>
        GEM.instance.OnEvent(GameEventEnum.Guide, new guideDialogArgs { type = guideName, sendNum = sendNum, symbol = symbol });
}

namespace Torvane;

// The records of tasks, achievements, targets and the sign-in; their screens hold the rules.
public static partial class Saver
{
    private static readonly Saved<List<taskArg>> m_taskData = new("S_TaskData", () => []);
    private static readonly Saved<List<achieveArg>> m_achieveData = new("S_AchieveData", () => []);
    private static readonly Saved<List<mainTaskArg>> m_mainTaskData = new("S_MainTaskData", () => []);
    private static readonly Saved<List<targetArg>> m_targetData = new("S_TargetData", () => []);

    public static List<taskArg> taskData { get => m_taskData.Value; set => m_taskData.Value = value; }

    public static List<achieveArg> achieveData { get => m_achieveData.Value; set => m_achieveData.Value = value; }

    public static List<mainTaskArg> mainTaskData { get => m_mainTaskData.Value; set => m_mainTaskData.Value = value; }

    public static List<targetArg> targetData { get => m_targetData.Value; set => m_targetData.Value = value; }

    /// <summary>The main-task awards received.</summary>
    public static List<ReceiveTaskAward> ReceiveAward
    {
        get => SaveStore.Load<List<ReceiveTaskAward>>("ReceiveTaskAward", []);
        set => SaveStore.Save("ReceiveTaskAward", value);
    }

    /// <summary>The sign-in day reached.</summary>
    public static int signCount
    {
        get => SaveStore.Load("signCount", 0);
        set => SaveStore.Save("signCount", value);
    }

    /// <summary>The game time of the last sign-in.</summary>
    public static long signDate
    {
        get => SaveStore.Load("signDate", GameTools.GetNowTime());
        set => SaveStore.Save("signDate", value);
    }

    /// <summary>Today's sign-in has been taken.</summary>
    public static bool isClickRedPoint
    {
        get => SaveStore.Load("isClickRedPoint", false);
        set => SaveStore.Save("isClickRedPoint", value);
    }

    /// <summary>How many of the signed day's goods have been paid.</summary>
    public static int SignGoodsPaid
    {
        get => SaveStore.Load("signGoodsPaid", 0);
        set => SaveStore.Save("signGoodsPaid", value);
    }

    /// <summary>Some of the signed day's goods are still to be paid.</summary>
    public static bool isGetAward
    {
        get => SaveStore.Load("isGetAward", false);
        set => SaveStore.Save("isGetAward", value);
    }

    public static bool CheckSignClick
    {
        get => SaveStore.Load("CheckSignAddClick", false);
        set => SaveStore.Save("CheckSignAddClick", value);
    }

    public static bool getSignCount(int day) => SaveStore.Load("signCount" + day, false);

    public static void setSignCount(int day, bool signed) => SaveStore.Save("signCount" + day, signed);
}

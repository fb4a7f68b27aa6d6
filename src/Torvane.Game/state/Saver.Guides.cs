namespace Torvane;

// Which guides have run, and which are due.
public static partial class Saver
{
    private static readonly Saved<Dictionary<string, int>> m_GuideSignData = new("S_GuideSignData", () => []);
    private static readonly Saved<List<string>> m_GuideId = new("S_GuideIdList", () => []);
    private static readonly Saved<guideArgs> m_GuideRecord = new("S_Guide", () => new guideArgs());
    private static readonly Saved<List<guideArgs>> m_PutAsideGuides = new("S_GuidePutAside", () => []);

    public static Dictionary<string, int> guideSignData { get => m_GuideSignData.Value; set => m_GuideSignData.Value = value; }

    /// <summary>The mystery-box guide has been shown.</summary>
    public static bool EnableMySteryBox
    {
        get => SaveStore.Load("EnableMySteryBox", false);
        set => SaveStore.Save("EnableMySteryBox", value);
    }

    /// <summary>An auto-chess piece has been put in a fight slot once, so the card that shows how is no longer needed.</summary>
    public static bool ChessPiecePlaced
    {
        get => SaveStore.Load("ChessPiecePlaced", false);
        set => SaveStore.Save("ChessPiecePlaced", value);
    }

    /// <summary>The line-up has been entered once.</summary>
    public static bool FirstEnterGoBattle
    {
        get => SaveStore.Load("FirstEnterGoBattle", false);
        set => SaveStore.Save("FirstEnterGoBattle", value);
    }

    /// <summary>The after-match guide is due.</summary>
    public static bool GameOverNewGuide
    {
        get => SaveStore.Load("GameOverNewGuide", false);
        set => SaveStore.Save("GameOverNewGuide", value);
    }

    /// <summary>The tactics-choice guide has run.</summary>
    public static bool RougNewGuide
    {
        get => SaveStore.Load("RougNewGuide", false);
        set => SaveStore.Save("RougNewGuide", value);
    }

    /// <summary>The match guide has ended.</summary>
    public static bool IsEnableGuide
    {
        get => SaveStore.Load("IsEnableGuide", false);
        set => SaveStore.Save("IsEnableGuide", value);
    }

    /// <summary>The ids of the guides already triggered.</summary>
    public static List<string> GetGuideId() => m_GuideId.Value;

    public static void SetGuideId(List<string> ids) => m_GuideId.Value = ids;

    public static guideArgs GetguideRecord() => m_GuideRecord.Value;

    public static void SetguideRecord(guideArgs record) => m_GuideRecord.Value = record;

    /// <summary>
    /// Guides that a game left unfinished, whose record another guide took over before their trigger came again. They wait here to
    /// start again from their first step.
    /// </summary>
    public static List<guideArgs> GetPutAsideGuides() => m_PutAsideGuides.Value;

    public static void SetPutAsideGuides(List<guideArgs> records) => m_PutAsideGuides.Value = records;

    public static bool IsTriggeredGuide(string? guideID) => !string.IsNullOrEmpty(guideID) && GetGuideId().Contains(guideID);
}

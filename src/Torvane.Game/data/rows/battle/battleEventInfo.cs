/*
 * Carries one event row, filled through its property setters. Columns that need converting have
 * write-only properties, which store the result in the matching m_ field; code reads that field,
 * and the other columns are read back as they were set. TitleOf links a card to the order1 to
 * order3 texts.
 */
namespace Torvane;

/// <summary>An event of a match. Ids run from 1 without gaps.</summary>
public sealed class battleEventInfo
{
    /// <summary>
    /// Starts as 0, which names no card, until enemyorder is set.
    /// </summary>
    public FingerGuessingGame m_enemyorder;
    public int[]? m_winGuest;
    public int[]? m_loseGuest;
    public int[]? m_drawGuest;

    public int ID { get; set; }
    public string eventName { get; set; } = "";

    /// <summary>1 start, 2 first node, 3 second node, 4 halfway, 5 dragon, 6 won, 7 lost.</summary>
    public int eventType { get; set; }

    public string eventText { get; set; } = "";
    /// <summary>
    /// The cast does not check the range: 2 becomes Scissors, while 4 is kept as a nameless value
    /// for which TitleOf returns an empty string.
    /// </summary>
    public int enemyorder { set => m_enemyorder = (FingerGuessingGame)value; }
    public string order1 { get; set; } = "";
    public string order1Img { get; set; } = "";
    public string order2 { get; set; } = "";
    public string order2Img { get; set; } = "";
    public string order3 { get; set; } = "";
    public string order3Img { get; set; } = "";
    /// <summary>
    /// The text is split on '_' into numbers. The array is null until its setter runs, so readers
    /// have to allow for that.
    /// </summary>
    public string winGuest { set => m_winGuest = Tools.transArr(value, '_'); }
    public string loseGuest { set => m_loseGuest = Tools.transArr(value, '_'); }
    public string drawGuest { set => m_drawGuest = Tools.transArr(value, '_'); }
    public string winText { get; set; } = "";
    public string loseText { get; set; } = "";
    public string eventAN { get; set; } = "";
    public string winAN { get; set; } = "";
    public string loseAN { get; set; } = "";
    public string winWin { get; set; } = "";
    public string winLose { get; set; } = "";
    public string loseWin { get; set; } = "";
    public string loseLose { get; set; } = "";
    public string drawWin { get; set; } = "";
    public string drawLose { get; set; } = "";

    /// <summary>What a strategy card is called at this event; empty for an unknown card.</summary>
    public string TitleOf(FingerGuessingGame card) => card switch
    {
        FingerGuessingGame.Rock => order1,
        FingerGuessingGame.Scissors => order2,
        FingerGuessingGame.Paper => order3,
        _ => "",
    };
}

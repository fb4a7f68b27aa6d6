/*
 * Turns match events into Messenger broadcasts: Say sends a chat line with its speaker, Announce a
 * banner text with its animation. OnKill picks the chat rows by the killer's camp and its two kill
 * counters, through tables in which null means silence.
 */
namespace Torvane;

/// <summary>What the lane map tells the match panel in words: the team's chat, by rows of <see cref="TheLive"/>, and the banners.</summary>
public static class Commentary
{
    public const string GoodNews = "FeatureAn";
    public const string BadNews = "FeatureAnFan";
    public const string RedTowerFell = "FeatureAnTower2";
    public const string BlueTowerFell = "FeatureAnTower";

    private const int OwnDeathRow = 20;
    private const int FirstSmallTalkRow = 31;
    private const int LastSmallTalkRow = 36;

    // By the length of the streak; the last one serves all longer streaks.
    private static readonly int?[] BlueStreakRows = [null, 8, null, 9, 10, 11, 12, 13, 14];
    private static readonly int?[] RedStreakRows = [null, null, null, 22, 10, 23, 24, 25, 26];
    /// <summary>
    /// Runs of three, four and five have a row; the closing null keeps all longer ones silent.
    /// </summary>
    private static readonly int?[] MultiKillRows = [null, null, null, 16, 17, 18, null];

    public static int AnySpeaker() => Rng.Range(0, GameConst.TeamSize);

    /// <summary>
    /// The added one lets the last row be drawn too, as Range leaves out its upper end.
    /// </summary>
    public static string SmallTalk() => Line(Rng.Range(FirstSmallTalkRow, LastSmallTalkRow + 1));

    public static void Say(int speaker, int? row)
    {
        if (row is { } line)
        {
            Messenger.Broadcast(EventConfig.BoBO, speaker, Line(line));
        }
    }

    public static void Announce(string text, string animation) => Messenger.Broadcast(EventConfig.BigEvent, text, animation);

    /// <summary>
    /// For a red killer the victim speaks, then a random speaker; a neutral killer causes no chat.
    /// </summary>
    public static void OnKill(AllAttribute killer, AllAttribute victim)
    {
        if (killer.thisCamp == camp.redCamp)
        {
            Say(SpeakerOf(victim), OwnDeathRow);
            Say(AnySpeaker(), RowOf(RedStreakRows, killer.NumberOfConsecutive));
        }
        else if (killer.thisCamp == camp.blueCamp)
        {
            Say(SpeakerOf(killer), RowOf(BlueStreakRows, killer.NumberOfConsecutive));
            Say(SpeakerOf(killer), RowOf(MultiKillRows, killer.NumberOfConsecutiveDeaths));
        }
    }

    /// <summary>
    /// Speakers count from 0, so the role with value 1 speaks as 0.
    /// </summary>
    private static int SpeakerOf(AllAttribute unit) => (int)unit.professional_ - 1;

    /// <summary>
    /// A blue streak of 12 is cut to index 8 and gives row 14; the count must not be negative.
    /// </summary>
    private static int? RowOf(int?[] rows, int count) => rows[Math.Min(count, rows.Length - 1)];

    private static string Line(int row) => TheLive.Instance.GetBroadcastContentConfg(row).TheTextContent;
}

/*
 * Ranks the player's club among rivals from a table, whose strength is worked out from the hours
 * since initTime instead of being stored. calRankValue builds the sorted list, while signRank,
 * rankGetAward and signBestRank take a position from the caller. Ask rankGetAward for the rewards
 * before calling signBestRank, which moves the two marks that rankGetAward reads. All of them
 * share the one stored rankArg.
 */
namespace Torvane;

// The ranking among rival clubs that grow by the hour, and its rewards.
public static partial class Saver
{
    private const int Unranked = 51;

    private static readonly Saved<rankArg> m_rankData = new("S_RankData", () => new rankArg());

    /// <summary>The first read starts the ranking.</summary>
    public static rankArg rankData
    {
        get
        {
            // Positions count from 1, so a bestRank of 0 can only be the untouched default.
            if (m_rankData.Value.bestRank == 0)
            {
                rankData = new() { bestRank = Unranked, nowRank = Unranked, getRankAwardNum = Unranked, initTime = TimeThread.crr_Time };
            }

            return m_rankData.Value;
        }
        set => m_rankData.Value = value;
    }

    /// <summary>The rank list, best first; a rival of equal strength stands before the player.</summary>
    public static List<rankDes> calRankValue()
    {
        // Whole hours only; a clock that stands before initTime counts as 0 hours.
        var hours = Math.Max(0, TimeThread.crr_Time - rankData.initTime) / Seconds.PerHour;
        var player = new rankDes
        {
            isPlayer = true,
            playerName = ClubName.Stored,
            cupNum = GameHelper.Level / GameConst.SmallLevelOneStage,
            fightNum = heroData.Select(CombatValue).OrderDescending().Take(GameConst.TeamSize).Sum(),
        };
        var rivals = Tables.All<rankInfo>().Values.Select(row => RivalLine(row, hours));
        // The sort is stable, so the player, appended last, lands behind rivals of equal strength.
        return [.. rivals.Append(player).OrderByDescending(line => line.fightNum)];
    }

    public static void signRank(int position)
    {
        rankData.nowRank = position;
        // The record was changed in place, without the setter, so it has to be saved explicitly.
        m_rankData.Save();
    }

    /// <summary>The unpaid rewards that reaching the position earns, one entry for each kind and id.</summary>
    public static reduceArg[] rankGetAward(int position)
    {
        if (position >= rankData.bestRank)
        {
            return [];
        }

        // Both bounds are inclusive. With rows 3, 10 and 50 and a getRankAwardNum of 51, position
        // 8 earns rows 10 and 50; signBestRank then lowers the mark to 3, so neither is earned
        // again.
        return [.. Tables.All<rankBonusInfo>().Values
            .Where(row => row.rankNum >= position && row.rankNum <= rankData.getRankAwardNum)
            .SelectMany(row => row.m_award ?? [])
            .GroupBy(item => item, new KindAndIdComparer())
            .Select(same => same.Key with { count = same.Sum(item => item.count) })];
    }

    public static void signBestRank(int position, IReadOnlyList<reduceArg>? award)
    {
        rankData.bestRank = rankData.nowRank = position;
        // Relies on the table running in ascending rankNum, as it takes the last row ahead of the
        // position. Without such a row the mark becomes 0, below any position.
        rankData.getRankAwardNum = Tables.All<rankBonusInfo>().Values.LastOrDefault(row => row.rankNum < position)?.rankNum ?? 0;
        reduce(award, true);
        m_rankData.Save();
    }

    private static rankDes RivalLine(rankInfo row, long hours)
    {
        // A rival that starts at 100 and gains 5 an hour up to 200 has 200 after 30 hours, not
        // 250.
        var strength = (int)Math.Min(row.initialValue + hours * row.valuePerHour, row.finalValue);
        var cups = (int)MathF.Floor((float)strength / row.finalValue * row.cupFinalValue);
        return new rankDes { playerName = row.playerName, fightNum = strength, cupNum = cups };
    }
}

namespace Torvane;

/// <summary>Who takes part in a team fight, by role number from 1, and what each side brings. A tie is ours.</summary>
public sealed record TeamFight(int[] Ours, int[] Theirs, int blueAtkValue, int redAtkValue)
{
    private const float Percent = 100;

    public bool IsWon => blueAtkValue >= redAtkValue;

    /// <summary>The strategy result picks each side's list from the row; our heroes fight with the bonus of the seat events.</summary>
    public static TeamFight Draw(battleEventInfo row, MoraResult strategy, List<HeroBattleArg> heroes, List<HeroBattleArg> enemies)
    {
        var (ourList, theirList) = ListsOf(row, strategy);
        var (ours, theirs) = (Participants(ourList ?? []), Participants(theirList ?? []));
        var boost = (Saver.ScheduleEventData.powPercent / Percent) + 1;
        return new TeamFight(
            ours, theirs, ours.Sum(role => (int)(boost * heroes[role - 1].atkValue)), theirs.Sum(role => enemies[role - 1].atkValue));
    }

    /// <summary>A list names its roles; one that starts with -n leaves n of the others out, at random.</summary>
    public static int[] Participants(int[] list)
    {
        if (list is not [< 0 and var first, .. var candidates])
        {
            return list;
        }

        if (-first > candidates.Length)
        {
            Log.Error($"配置错误{first}??{-first}");
            return [];
        }

        List<int> roles = [.. candidates];
        for (var i = 0; i < -first; i++)
        {
            roles.RemoveAt(Rng.Range(0, roles.Count));
        }

        return [.. roles];
    }

    public string Tip(battleEventInfo row, MoraResult strategy) => strategy switch
    {
        MoraResult.Win => IsWon ? row.winWin : row.winLose,
        MoraResult.Defeat => IsWon ? row.loseWin : row.loseLose,
        MoraResult.Draw => IsWon ? row.drawWin : row.drawLose,
        _ => "",
    };

    private static (int[]? Ours, int[]? Theirs) ListsOf(battleEventInfo row, MoraResult strategy)
    {
        switch (strategy)
        {
            case MoraResult.Win:
                return (row.m_winGuest, row.m_loseGuest);
            case MoraResult.Defeat:
                return (row.m_loseGuest, row.m_winGuest);
            case MoraResult.Draw:
                return (row.m_drawGuest, row.m_drawGuest);
            default:
                Log.Error("队伍参数异常");
                return ([], []);
        }
    }
}

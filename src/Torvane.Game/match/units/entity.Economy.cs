namespace Torvane;

// Bounties, earnings and levels.
public sealed partial class entity
{
    private const float LeastBounty = 100;

    private bool m_needReCalKilledExpression;

    /// <summary>The formula, in killNum and deathNum, of what this unit's killer earns.</summary>
    public string killedExpression { get; set; } = "";

    public int totalHasEconmic { get; private set; }

    /// <summary>Only a hero's bounty follows a formula; any other unit stays false.</summary>
    public bool needReCalKilledExpression
    {
        get => m_needReCalKilledExpression;
        set => m_needReCalKilledExpression = value && IsHero;
    }

    /// <summary>Saves which cup the current main-line level lies in.</summary>
    public static void SetTrophyInfo()
    {
        var file = UserFileData.GetInstance();
        var level = file.GetIntForKey("GameLevelNum", 0);
        foreach (var cup in Tables.All<trophyinfo>().Values.Where(cup => cup.stageStart <= level && level < cup.stageEnd))
        {
            file.SetIntForKey("GameStageNum", cup.id);
            file.SetIntForKey("currentStageStart", cup.stageStart);
            file.SetIntForKey("currentStageEnd", cup.stageEnd);
        }
    }

    public static void SetOtherInfo() => UserFileData.GetInstance().SetIntForKey("stageLevelKeep", Tables.Int("stageLevelKeep"));

    /// <summary>What this unit's killer earns.</summary>
    public float setKilledEconomics()
    {
        if (needReCalKilledExpression)
        {
            var formula = Substitute(Substitute(killedExpression, attDes.killNum), attDes.deathNum);
            var bounty = MathF.Max(Tools.stringToFormula(formula), LeastBounty);
            changeAttDic[attDes.killedEconomics] = attDic[attDes.killedEconomics] = bounty;
            needReCalKilledExpression = false;
        }

        return Current(attDes.killedEconomics);
    }

    /// <summary>Earns economy. One earning raises the unit by one level at most.</summary>
    public void addEconomics(float x)
    {
        totalHasEconmic += (int)x;
        changeAttDic.TryAdd(attDes.needEconomics, 0);
        changeAttDic[attDes.hasEconomics] = Current(attDes.hasEconomics) + x;
        if (Current(attDes.hasEconomics) >= Current(attDes.needEconomics))
        {
            lvUp();
        }
    }

    public void lvUp()
    {
        attDic.TryAdd(attDes.lv, 1);
        changeAttDic.TryAdd(attDes.lv, 1);
        var next = (int)Current(attDes.lv) + 1;
        if (next > manager.coreHeroDataDic.Count)
        {
            return;
        }

        // A level restores health, but an assist paid to a fallen hero must not make a target of its empty place.
        var (wasDown, health) = (IsDown, hp);
        attDic[attDes.lv] = changeAttDic[attDes.lv] = next;
        manager.setData(this, next);
        if (wasDown)
        {
            changeAttDic[attDes.hp] = health;
        }
    }

    private string Substitute(string formula, attDes variable) =>
        formula.Replace(variable.ToString(), Current(variable).ToString(), StringComparison.OrdinalIgnoreCase);
}

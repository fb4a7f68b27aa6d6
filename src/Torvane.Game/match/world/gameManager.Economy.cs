using System.Collections;

namespace Torvane;

// What heroes get for their levels, and the economy tick that pays them by the second.
public sealed partial class gameManager
{
    private const string HeroTag = "Soldier";
    private const float loopWaitTime = 1;

    /// <summary>The hero values by level. Rows from 2 on are increments.</summary>
    public IReadOnlyDictionary<int, coreHeroInfo> coreHeroDataDic => Tables.All<coreHeroInfo>();

    /// <summary>What the player's heroes earned in the last tick.</summary>
    public int mineResNum { get; private set; }

    public int enemyResNum { get; private set; }

    /// <summary>The seconds counted by the economy tick.</summary>
    public float gameTime { get; private set; }

    /// <summary>Ends the economy tick.</summary>
    public bool isPause { get; set; }

    /// <summary>Adds the values of a level to a hero's base attributes, and restores it to them.</summary>
    public void setData(entity en, int lv)
    {
        en.Node.Tag = HeroTag;
        var values = en.attDic;
        if (!values.ContainsKey(attDes.location))
        {
            return;
        }

        var (row, lane) = (coreHeroDataDic[lv], (int)en.Lane - 1);
        values[attDes.lv] = lv;
        Add(attDes.hp, row.m_hp?[lane] ?? 0);
        Add(attDes.atk, row.m_attack?[lane] ?? 0);
        Add(attDes.def, row.m_def?[lane] ?? 0);
        Add(attDes.moveSpeed, row.m_moveSpeed?[lane] ?? 0);
        Add(attDes.atkDistance, row.m_atkDistance.ElementAtOrDefault(lane));
        Add(attDes.perEconomics, row.economyPerSecond);
        Add(attDes.needEconomics, row.needGold);
        Add(attDes.atkInterval, row.atkInterval);
        values.TryAdd(attDes.canResurrection, (int)canResurrection.yes);
        values[attDes.resurrectionTime] = row.respawnTime;
        values.TryAdd(attDes.monsterKind, 0);
        values.TryAdd(attDes.deathNum, 0);
        values.TryAdd(attDes.assistsNum, 0);
        en.killedExpression = row.killedGold;
        en.ApplyBaseValues();

        void Add(attDes key, float amount) => values[key] = en.Base(key) + amount;
    }

    /// <summary>Starts the economy tick.</summary>
    public void StartGame() => StartRoutine(runGame());

    private static int Pay(List<entity> team)
    {
        team.ForEach(hero => hero.addEconomics(hero.Base(attDes.perEconomics)));
        return team.Sum(hero => (int)hero.Current(attDes.perEconomics));
    }

    private IEnumerator runGame()
    {
        var tick = Wait.RealSeconds(loopWaitTime);
        while (!isPause)
        {
            yield return tick;
            gameTime += loopWaitTime;
            perAddRes();
            checkAllEntityHurtor(loopWaitTime);
        }
    }

    private void perAddRes()
    {
        mineResNum = Pay(myTeam);
        enemyResNum = Pay(enemyTeam);
    }

    private void checkAllEntityHurtor(float seconds)
    {
        foreach (var record in allEntity.SelectMany(unit => unit.hurtEntity.Values))
        {
            record.cd -= seconds;
        }
    }
}

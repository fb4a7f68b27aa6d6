namespace Torvane;

/// <summary>The values of a hero on the match map at one level. Each list has one value a lane.</summary>
public sealed class coreHeroInfo
{
    public int[]? m_hp;
    public int[]? m_attack;
    public int[]? m_def;
    public int[]? m_moveSpeed;
    public float[] m_atkDistance = [];

    public int id { get; set; }
    public string hp { set => m_hp = Tools.transArr(value, '_'); }
    public string attack { set => m_attack = Tools.transArr(value, '_'); }
    public string def { set => m_def = Tools.transArr(value, '_'); }
    public string moveSpeed { set => m_moveSpeed = Tools.transArr(value, '_'); }
    public string atkDistance { set => m_atkDistance = Tools.transArrF(value, '_'); }
    public int economyPerSecond { get; set; }
    public int needGold { get; set; }
    public int respawnTime { get; set; }

    /// <summary>The bounty, as a formula in killNum and deathNum.</summary>
    public string killedGold { get; set; } = "";

    public float atkInterval { get; set; }
}

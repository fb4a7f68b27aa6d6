namespace Torvane;

/// <summary>The flat bonuses of one side of a lane-map match. Only the two for economy take effect, and no skill raises any yet.</summary>
public sealed class SideBonuses
{
    /// <summary>Added to every income tick, and to every hero kill.</summary>
    public int EvenySecondGetMonery, KillBounty;
    public float AddAttack, AttackDouble, EvenryUpLevelAttack, EveryKillAttack;
    public float AllPlayerAddBlood, AllPlayerAddBloodproportion, EveryUpLevelAddBlood, EveryKillAddBlood;
    public float EvenryPlayerToSpeedUp, EventUplevelToSpeedUp, EveryKillToSpeedUp, EverySunshiGetSpeed, EvenryShengyuGetSpeed;
    public float GetHhuifuBlood, GetBloodEverySecond;
    public float LossesBonusDamage, BonusToResidualDamage, EveryLossDamage;
}

namespace Torvane;

// The flat bonuses of the blue side and, ending in _R, of the red. Only those for economy take effect, and no skill raises any.
public sealed partial class AllBuildMag
{
    public int EvenySecondGetMonery, KillBounty;
    public int EvenySecondGetMonery_R, KillBounty_R;
    public float AddAttack, AttackDouble, EvenryUpLevelAttack, EveryKillAttack;
    public float AddAttack_R, AttackDouble_R, EvenryUpLevelAttack_R, EveryKillAttack_R;
    public float AllPlayerAddBlood, AllPlayerAddBloodproportion, EveryUpLevelAddBlood, EveryKillAddBlood;
    public float AllPlayerAddBlood_R, AllPlayerAddBloodproportion_R, EveryUpLevelAddBlood_R, EveryKillAddBlood_R;
    public float EvenryPlayerToSpeedUp, EventUplevelToSpeedUp, EveryKillToSpeedUp, EverySunshiGetSpeed, EvenryShengyuGetSpeed;
    public float EvenryPlayerToSpeedUp_R, EventUplevelToSpeedUp_R, EveryKillToSpeedUp_R, EverySunshiGetSpeed_R, EvenryShengyuGetSpeed_R;
    public float GetHhuifuBlood, GetBloodEverySecond, LossesBonusDamage, BonusToResidualDamage, EveryLossDamage;
    public float GetHhuifuBlood_R, GetBloodEverySecond_R, LossesBonusDamage_R, BonusToResidualDamage_R, EveryLossDamage_R;

    /// <summary>What is added to every income tick of a side's heroes.</summary>
    public int IncomeBonusOf(camp side) => side == camp.blueCamp ? EvenySecondGetMonery : EvenySecondGetMonery_R;

    /// <summary>What is added to every hero kill by a side's heroes.</summary>
    public int KillBountyOf(camp side) => side == camp.blueCamp ? KillBounty : KillBounty_R;

    private void ClearBonuses()
    {
        EvenySecondGetMonery = KillBounty = EvenySecondGetMonery_R = KillBounty_R = 0;
        AddAttack = AttackDouble = EvenryUpLevelAttack = EveryKillAttack = 0;
        AddAttack_R = AttackDouble_R = EvenryUpLevelAttack_R = EveryKillAttack_R = 0;
        AllPlayerAddBlood = AllPlayerAddBloodproportion = EveryUpLevelAddBlood = EveryKillAddBlood = 0;
        AllPlayerAddBlood_R = AllPlayerAddBloodproportion_R = EveryUpLevelAddBlood_R = EveryKillAddBlood_R = 0;
        EvenryPlayerToSpeedUp = EventUplevelToSpeedUp = EveryKillToSpeedUp = EverySunshiGetSpeed = EvenryShengyuGetSpeed = 0;
        EvenryPlayerToSpeedUp_R = EventUplevelToSpeedUp_R = EveryKillToSpeedUp_R = EverySunshiGetSpeed_R = EvenryShengyuGetSpeed_R = 0;
        GetHhuifuBlood = GetBloodEverySecond = LossesBonusDamage = BonusToResidualDamage = EveryLossDamage = 0;
        GetHhuifuBlood_R = GetBloodEverySecond_R = LossesBonusDamage_R = BonusToResidualDamage_R = EveryLossDamage_R = 0;
    }
}

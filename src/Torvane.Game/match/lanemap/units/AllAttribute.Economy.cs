/*
 * Books what a unit earns and turns it into levels, kill streaks and statistics. Income and kills
 * all pass through Earn, which only adds to the totals; ShengJi is the step that spends them on a
 * level and broadcasts the figures. Economy from a kill therefore waits for the next ShengJi call,
 * for instance through ASecondIncome, before it can raise the level.
 */
namespace Torvane;

// Income, levels and the credit for kills.
public partial class AllAttribute
{
    public const int LastLevel = 18;

    private const float MultiKillSeconds = 60;

    /// <summary>What its killer earns.</summary>
    public int Economic;
    public int NextLevelNeedEconomic;

    /// <summary>The economy that counts towards the next level.</summary>
    public int TheCurrentEconomic;
    public int AllCurrentEconomic;
    public int KillNum;

    /// <summary>The kills of the present multi-kill.</summary>
    public int NumberOfConsecutiveDeaths;

    /// <summary>The kills since its last death.</summary>
    public int NumberOfConsecutive;

    /// <summary>The game clock at its last kill.</summary>
    public float TimeNumKill;

    public void ASecondIncome(int Num)
    {
        Earn(Num + World.IncomeBonusOf(thisCamp));
        ShengJi();
    }

    /// <summary>Gains at most one level, and reports its statistics.</summary>
    public void ShengJi(AllAttribute? allAttribute = null, bool IsZhuGong = false)
    {
        if (TheCurrentEconomic >= NextLevelNeedEconomic && LevelThis < LastLevel)
        {
            // The old price is paid before NextLevelData replaces it, and the rest carries over:
            // 350 against a need of 300 leaves 50.
            TheCurrentEconomic -= NextLevelNeedEconomic;
            heroInformation.LevelNum = ++LevelThis;
            NextLevelData(LevelThis);
        }

        heroInformation.MoneyNum = AllCurrentEconomic;
        Messenger.Broadcast(EventConfig.HeroInformation, heroInformation);
        Messenger.Broadcast(EventConfig.CombatDataChange);
    }

    public void NextLevelData(int LevelNum)
    {
        // At LastLevel nothing is looked up, so the unit keeps the worth and the need of the level
        // before.
        if (LevelNum < LastLevel)
        {
            Economic = AiTableConfg.Instance.GetNpcDataOfIndex(LevelNum).Economic;
            NextLevelNeedEconomic = AiTableConfg.Instance.nextNeed(LevelNum);
            SetBloodSliderAndText();
        }
    }

    public void killSoilders(AllAttribute minion) => Earn(minion.Economic);

    public void killCreeps(AllAttribute creep)
    {
        // The big dragon pays no economy; a blue kill broadcasts its skill instead.
        if (creep.professional_ != Professional.BigDragon)
        {
            Earn(creep.Economic);
        }
        else if (creep.allAttributeKillMe?.thisCamp == camp.blueCamp)
        {
            Messenger.Broadcast(EventConfig.bigDragonSkill, 0f);
        }
    }

    /// <summary>Is credited with a hero's death.</summary>
    public void StrikeKillPeople(AllAttribute victim)
    {
        heroInformation.KillNum = ++KillNum;
        NumberOfConsecutive++;
        // Must run before TimeNumKill is renewed. Kills at 100, 150 and 215 seconds count 1, 2 and
        // 1 again, as the last gap is 65; a gap of exactly 60 still continues the run.
        NumberOfConsecutiveDeaths = World.TimeNum - TimeNumKill > MultiKillSeconds ? 1 : NumberOfConsecutiveDeaths + 1;
        TimeNumKill = World.TimeNum;
        if (IsHero && victim.IsHero)
        {
            Earn(World.KillBountyOf(thisCamp) + victim.Economic);
        }

        Commentary.OnKill(this, victim);
        if (thisCamp == camp.blueCamp)
        {
            GameTools.transportTaskRedArg("累计击杀选手", UserFileData.GetInstance().CountUp(ConfigName.KillEnemyNum), true);
        }
    }

    private void Earn(int economy)
    {
        // Levels are paid from the first total only, so the second keeps the full sum earned.
        TheCurrentEconomic += economy;
        AllCurrentEconomic += economy;
    }
}

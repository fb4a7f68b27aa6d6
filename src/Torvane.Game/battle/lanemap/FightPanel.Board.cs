/*
 * Keeps the board in step with the news from the map. ListenToMap subscribes the handlers, and
 * ResetBoard puts the starting figures back for each show. The main path is TakeReport: it gathers
 * heroes by side, adds up their money and kills, turns the lead in economy into ChangeValue for
 * the odds, and may grant the enemy a skill. The totals it leaves in the fields are read again
 * when the match is paid and reported.
 */
namespace Torvane;

// The score, the odds and the banner.
public sealed partial class FightPanel
{
    /// <summary>
    /// Both tower counts start here and fall by one with each TowerDestroyed message.
    /// </summary>
    private const int StructuresPerSide = 15;
    private const int Thousand = 1000;

    public Text Blue_Score = null!, Red_Score = null!;
    public Text Blue_TowerNum = null!, Red_Tower = null!;
    public Text Blue_Economic = null!, Red_Economic = null!;
    public Text TimeText = null!;
    public OddsBar odds = null!;
    public Animator BigEvent = null!;
    public Text BigEventText = null!;

    private readonly List<HeroInformation> PlayerHeroInformation = [];
    private readonly List<HeroInformation> EnemyHeroInformation = [];
    private int BlueTowerNum, RedRowerNum;
    private int playerKillNum, enemyKillNum, Playermoney, Enemymoney;

    /// <summary>The economy at which the enemy takes each skill. It starts with the first.</summary>
    private int[] TacticalStandard = [];
    /// <summary>
    /// The next entry of TacticalStandard to reach. ResetBoard sets it to 1, so entry 0 is never
    /// compared with the economy.
    /// </summary>
    private int indexOfSkillTimeEnemy;

    /// <summary>The lead in economy that is worth one point of the odds.</summary>
    private float EconomyGap;

    /// <summary>The points that the lead in economy adds to the odds.</summary>
    private int ChangeValue;
    private Tween? bannerEnd;

    public static float GetLengthByName(Animator animator, string name) => animator.LengthOf(name);

    /// <summary>
    /// 999 reads "999" and 1500 reads "1.50K". The cast keeps the fraction that a whole-number
    /// division would drop.
    /// </summary>
    public static string EconomyText(int economy) => economy < Thousand ? $"{economy}" : $"{economy / (float)Thousand:f2}K";

    /// <summary>
    /// Adds two separate shares, so either can change alone: an OddsValue of 50 and a ChangeValue
    /// of 3 show 53.
    /// </summary>
    public void ChangeValueSlider() => odds.Show(World.OddsValue + ChangeValue);

    private void ListenToMap()
    {
        (TacticalStandard, EconomyGap) = (Tables.Ints("SkillTimes"), Tables.Float(nameof(EconomyGap)));
        var messages = this.WhileAlive;
        messages.Listen<camp>(EventConfig.TowerDestroyed, CountFallen);
        messages.Listen<string, string>(EventConfig.MoneryShow, ShowEconomy);
        messages.Listen<string, string>(EventConfig.KillNumShow, ShowKills);
        messages.Listen(EventConfig.UpdateSkill, tacticsMag.onEnAbleThis);
        messages.Listen<int>(EventConfig.GameTimeAI, _ => ShowClock());
        messages.Listen<HeroInformation>(EventConfig.HeroInformation, TakeReport);
        messages.Listen(EventConfig.ChangeOddsValue, ChangeValueSlider);
        messages.Listen(EventConfig.CombatDataChange, ShowStatistics);
        messages.Listen<bool>(EventConfig.GameOverresults, EndMatch);
        messages.Listen<string, string>(EventConfig.BigEvent, ShowBanner);
        messages.Listen<int, string>(EventConfig.BoBO, liveMag.Stedata);
    }

    private void ResetBoard()
    {
        BigEvent.Node.SetActive(false);
        // TakeReport sums whatever these lists hold, so heroes of an earlier match must go or
        // their money and kills would count in this one.
        PlayerHeroInformation.Clear();
        EnemyHeroInformation.Clear();
        (BlueTowerNum, RedRowerNum, indexOfSkillTimeEnemy, ChangeValue) = (StructuresPerSide, StructuresPerSide, 1, 0);
        ShowTowers();
        ShowKills("0", "0");
        ShowEconomy("1.5k", "1.5k");
        ShowStatistics();
        TimeText.Value = "00:00";
    }

    /// <summary>
    /// The side in the message is the one that lost the tower: blueCamp lowers the blue count, and
    /// any other value the red one.
    /// </summary>
    private void CountFallen(camp side)
    {
        (side == camp.blueCamp ? ref BlueTowerNum : ref RedRowerNum)--;
        ShowTowers();
    }

    private void TakeReport(HeroInformation hero)
    {
        var side = hero.campThis == camp.blueCamp ? PlayerHeroInformation : EnemyHeroInformation;
        // A hero may report many times but is listed once, so its money and kills are not added
        // twice.
        if (!side.Contains(hero))
        {
            side.Add(hero);
        }

        (Playermoney, playerKillNum) = Totals(PlayerHeroInformation);
        (Enemymoney, enemyKillNum) = Totals(EnemyHeroInformation);
        // Until both teams are complete ChangeValue stays as it was, because a team with missing
        // heroes would look poorer than it is.
        if (PlayerHeroInformation.Count == GameConst.TeamSize && EnemyHeroInformation.Count == GameConst.TeamSize)
        {
            // Rounds up towards the blue side: with an EconomyGap of 1000, a lead of 1200 gives 2
            // points and a deficit of 1200 gives -1.
            ChangeValue = (int)MathF.Ceiling((Playermoney - Enemymoney) / EconomyGap);
        }

        ChangeValueSlider();
        ShowEconomy(EconomyText(Playermoney), EconomyText(Enemymoney));
        ShowKills($"{playerKillNum}", $"{enemyKillNum}");
        GrantEnemySkill();

        static (int, int) Totals(List<HeroInformation> team) => (team.Sum(hero => hero.MoneyNum), team.Sum(hero => hero.KillNum));
    }

    /// <summary>At most one skill a report. The last threshold repeats the skill before it, which raises that skill's level.</summary>
    private void GrantEnemySkill()
    {
        // The length is checked first, so nothing is read past the end once the last threshold has
        // been used.
        if (indexOfSkillTimeEnemy < TacticalStandard.Length && Enemymoney >= TacticalStandard[indexOfSkillTimeEnemy])
        {
            // With four thresholds the index runs 1, 2, 3 and the skills granted are 1, 2, 2. The
            // index moves on even when the skill is capped, so each threshold grants only once.
            World.setEnemySkill(Math.Min(indexOfSkillTimeEnemy++, TacticalStandard.Length - 2));
        }
    }

    private void ShowBanner(string text, string animation)
    {
        BigEvent.Node.SetActive(true);
        BigEventText.Value = text;
        BigEvent.Play(animation);
        // The timer of the banner before would otherwise hide this one in the middle of its
        // animation.
        bannerEnd?.Kill();
        // The banner stays for exactly the length of the clip it plays, so a new clip needs no
        // duration here.
        bannerEnd = Tween.After(GetLengthByName(BigEvent, animation), () => BigEvent.Node.SetActive(false), this);
    }

    private void ShowTowers() => (Blue_TowerNum.Value, Red_Tower.Value) = ($"{BlueTowerNum}", $"{RedRowerNum}");

    private void ShowKills(string ours, string theirs) => (Blue_Score.Value, Red_Score.Value) = (ours, theirs);

    private void ShowEconomy(string ours, string theirs) => (Blue_Economic.Value, Red_Economic.Value) = (ours, theirs);

    private void ShowClock() => TimeText.Value = BroadcastEvents.Instance.TimeStrGet();

    private void ShowStatistics() => informationMag.Show(PlayerHeroInformation, EnemyHeroInformation);
}

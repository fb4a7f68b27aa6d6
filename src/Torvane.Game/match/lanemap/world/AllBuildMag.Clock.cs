/*
 * Drives the match from OnFrame, which does nothing unless a game is running and not paused.
 * AdvanceClock moves TimeNum first, so that income, dragons and plans all judge by the same new
 * time. InitializeThe sets TimeNum back to zero and makes both dragons due again.
 */
namespace Torvane;

// The game clock, and what it sets off: income and healing, the dragons, the change of plan.
public sealed partial class AllBuildMag
{
    /// <summary>The game seconds to a real one.</summary>
    public const int NormalRate = 5, FastRate = 10;

    private const float IncomeSeconds = 5;
    private const int ASecondIncomeMonery = 2;
    /// <summary>
    /// Six per tick; at NormalRate a tick comes about once in a real second.
    /// </summary>
    private const int IncomePerTick = ASecondIncomeMonery * 3;
    private const float DragonTime = 480;
    private const float BigDragonTime = 720;
    private const float PushTime = 300;
    private const int PushLevel = 7;

    /// <summary>The game clock, in game seconds.</summary>
    public float TimeNum;

    /// <summary>The big and the small dragon have yet to come out for the first time.</summary>
    public bool IsBigDrag, IsDrage;

    private float OneSecond;
    private float ASecondIncome;

    protected override void OnFrame()
    {
        if (!IsGameing || Zanting)
        {
            return;
        }

        AdvanceClock(ActionPlan.Instance.ToSpeedUp);
        if (ASecondIncome >= IncomeSeconds)
        {
            // The overshoot is dropped, not carried over, so a frame pays at most once and ticks
            // lie five game seconds or slightly more apart.
            ASecondIncome = 0;
            OurTeamHero.ForEach(PayAndHeal);
            OtherTeamHero.ForEach(PayAndHeal);
        }

        WakeDragon(ref IsBigDrag, BigDragonTime, Professional.BigDragon);
        WakeDragon(ref IsDrage, DragonTime, Professional.dragon);
        SwitchPlan(ref ActionPlan.Instance.attackScenarios, OurTeamHero);
        SwitchPlan(ref ActionPlan.Instance.OtherAttackScenarios, OtherTeamHero);
    }

    private static void PayAndHeal(AllAttribute hero)
    {
        hero.ASecondIncome(IncomePerTick);
        // The dead are refilled too, so a hero's blood does not tell whether it lives; IsDead
        // does.
        if (hero.IsDead || hero.BloodNum >= hero.BloodNumAlready)
        {
            hero.BloodNum = hero.BloodNumAlready;
            return;
        }

        var heal = CombatFormulas.Heal(hero);
        // Nothing caps the sum here; blood above BloodNumAlready is set back to it on the next
        // tick.
        hero.BloodNum += heal;
        TheSpeciaEffectMag.Instance.BloodNumShow(hero.Node, $"+{heal:f0}", BloodPrafebAnim.Healed);
        hero.SetBloodSliderAndText();
    }

    private void AdvanceClock(bool isFast)
    {
        var step = Time.Delta * (isFast ? FastRate : NormalRate);
        ASecondIncome += step;
        TimeNum += step;
        // Fast speed broadcasts on every frame and leaves OneSecond at zero. At normal speed,
        // frames of 0.02 seconds add 0.1 each, so about ten pass between broadcasts.
        if (isFast || (OneSecond += step) >= 1)
        {
            OneSecond = 0;
            Messenger.Broadcast(EventConfig.GameTimeAI, (int)TimeNum);
        }
    }

    private void WakeDragon(ref bool isDue, float time, Professional role)
    {
        if (!isDue || TimeNum < time)
        {
            return;
        }

        // Clearing the caller's flag makes this happen once a match.
        isDue = false;
        foreach (var dragon in Dragons)
        {
            if (dragon.professional_ == role)
            {
                (dragon as Creeps_Mag)?.InitBehaviour(true);
            }
        }
    }

    private void SwitchPlan(ref AttackScenarios plan, List<AllAttribute> heroes)
    {
        // Up to 300 the plan is forced to Ordinary on every frame. After that it stays until the
        // first hero in the list reaches level 7; an empty list never matches.
        if (TimeNum < PushTime)
        {
            plan = AttackScenarios.Ordinary;
        }
        else if (heroes is [{ LevelThis: >= PushLevel }, ..])
        {
            plan = AttackScenarios.ToPushTheTower;
        }
    }
}

/*
 * Sets heroes up for a match and decides how they react to hits and to calls for help. OnCreated
 * registers the five states and the tower event; InitBehaviour then resets all match values and
 * enters Spawn, so it has to come after. ByAttack lets the base class settle damage and death
 * first, and only a surviving hero goes on to weigh a retreat.
 */
namespace Torvane;

/// <summary>What the heroes of both camps share. A hero's parent stands on its fountain.</summary>
public abstract class Hero_Mag : AllAttribute
{
    /// <summary>
    /// Counts in the total that the statistics show, but not towards the first level, which starts
    /// from 0.
    /// </summary>
    private const int StartingEconomy = 300;

    public PathSeeker seeker = null!;

    /// <summary>The camp, as it opens the hero's display name.</summary>
    protected abstract string CampTitle { get; }

    /// <summary>
    /// A bottom-lane hero with isSpecial set passes the second arm by and ends at the support
    /// title.
    /// </summary>
    public static string TitleOf(Professional role, bool isSpecial) => role switch
    {
        Professional.OnTheRoad => "上路",
        Professional.UnderTheRoad when !isSpecial => "下路",
        Professional.TheMiddle => "中路",
        Professional.AWild => "打野",
        Professional.UnderTheRoad or Professional.Auxiliary => "辅助",
        _ => "",
    };

    /// <summary>Sets the hero up for a match, with <paramref name="xishu"/> as its strength.</summary>
    public override void InitBehaviour(float xishu)
    {
        // Clears isBackHomeing first; a hero still recalling would otherwise ignore the Spawn at
        // the end.
        base.InitBehaviour(xishu);
        PlayerName = CampTitle + TitleOf(professional_, ISSpaical);
        TheCoefficientOf = xishu;
        KillNum = NumberOfConsecutive = NumberOfConsecutiveDeaths = 0;
        injurerAllAttributes.Clear();
        // Strength scales blood and attack, while the pace below is the same for every hero.
        SetFullBlood(xishu * BattleAi.HeroBlood.Value());
        SetPace(BattleAi.HeroSpeed.Value(), BattleAi.HeroInterval.Value());
        AttackNum = xishu * BattleAi.HeroAttack.Value();
        Economic = BattleAi.HeroEconomic.Value();
        LevelThis = BattleAi.HeroLevel.Value();
        NextLevelNeedEconomic = AiTableConfg.Instance.nextNeed(LevelThis);
        (TheCurrentEconomic, AllCurrentEconomic) = (0, StartingEconomy);
        heroInformation = new HeroInformation
        {
            campThis = thisCamp,
            professional = professional_,
            IsSpaila = ISSpaical,
            MoneyNum = StartingEconomy,
            LevelNum = 1,
        };
        Messenger.Broadcast(EventConfig.HeroInformation, heroInformation);
        SetHeroIcon(professional_);
        Node.SetActive(true);
        // The true lets a dead hero leave Death, which SetStatus otherwise refuses.
        SetStatus(Status.Spawn, true);
    }

    public override void ByAttack(AllAttribute allAttribute, ref Status statusType, int num)
    {
        // The given num is ignored: FormulaHit makes the base class work the damage out from the
        // attacker.
        base.ByAttack(allAttribute, ref statusType, FormulaHit);
        // Starts the countdown in OnFrame that hides the blood bar 3 seconds after the last hit.
        IsByAttacking = Presence.IsHave;
        if (statusType == Status.Death)
        {
            return;
        }

        if (allAttribute.screeps != IsCreeps.building)
        {
            // Hits from units are left to ActionPlan to judge. Under a structure's fire the hero
            // retreats once no minions opposing that structure are in contact with it.
            ActionPlan.Instance.IsVolumeIsTooLow(this, allAttribute);
        }
        else if (allAttribute.PawnLineUnderTheTower.Count == 0)
        {
            Retreat();
        }
    }

    public void TowerByAttack(AllAttribute structure)
    {
        if (structure.thisCamp == thisCamp && structure.professional_ == professional_)
        {
            // Takes over the list itself, not a copy, so later changes made through either unit
            // show in both.
            allAttributes = structure.allAttributes;
            WalkTo(structure);
        }
    }

    /// <summary>Puts the hero on the map, or takes it off.</summary>
    public void SetPresent(bool isPresent)
    {
        // The node stays active; only the picture and the collider, and with it contacts, are
        // switched.
        picture?.Enabled = isPresent;
        Get<Collider>()?.Enabled = isPresent;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StatusDic[Status.Spawn] = new Player_Spawn(this);
        StatusDic[Status.Idle] = new Player_Idle();
        // The seeker is handed over here, so it must be assigned before the component is created.
        StatusDic[Status.Walk] = new Player_Walk(seeker);
        StatusDic[Status.Attack] = new Player_Attack();
        StatusDic[Status.Death] = new Player_Death(this);
        this.WhileAlive.Listen<AllAttribute>(EventConfig.TowerByAttack, TowerByAttack);
    }
}

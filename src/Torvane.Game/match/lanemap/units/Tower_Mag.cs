/*
 * Takes a lane-map structure through a match: InitBehaviour restores it, ByAttack decides what a
 * hit does, and OnUpdate times out the range marker. World.MeIsRecentTower gates the damage, so a
 * lane falls from the outside in. A hit that counts goes through the base class and then ReactTo,
 * which either turns the structure on its attacker or reports its fall. These paths share IsStart
 * and TimeNum, which ShowMarker resets together.
 */
namespace Torvane;

/// <summary>A tower or crystal. Its first child is its body. Whoever strikes it before those in front of it have fallen dies.</summary>
public sealed class Tower_Mag : AllAttribute
{
    public const string MarkerName = "gongjifanw";

    private const float MarkerSeconds = 3;

    /// <summary>The seconds that the range marker has been shown.</summary>
    public new float TimeNum;

    /// <summary>The range marker is shown.</summary>
    public bool IsStart;

    private Node? gongjifanw;

    /// <summary>A structure never comes from a pool, so <see cref="InitBehaviour()"/> is all the set-up it needs.</summary>
    public void Init()
    {
    }

    /// <summary>
    /// AllBuildMag.InitializeThe reaches the crystal and front teeth through each of the three
    /// lanes, so this runs on them three times a match and must stay repeatable.
    /// </summary>
    public void InitBehaviour()
    {
        HideBloodBar();
        heroInformation = new HeroInformation();
        ShowMarker(false);
        SetStatus(Status.Attack);
        SetPace(attackInterval: BattleAi.TowerInterval.Value());
        switch (professional_)
        {
            case Professional.Crystal:
                SetFullBlood(BattleAi.CrystalBlood.Value());
                break;
            case Professional.Tower:
                SetWorth(BattleAi.TowerBlood, BattleAi.TowerEconomic);
                AttackNum = BattleAi.TowerAttack.Value();
                break;
            case Professional.HighlandCrystal or Professional.TheFrontTeethTower:
                SetWorth(BattleAi.InnerTowerBlood, BattleAi.InnerTowerEconomic);
                break;
        }

        SetStanding(true);
    }

    public override void ByAttack(AllAttribute allAttribute, ref Status statusType, int num)
    {
        // In a lane of crystal, two front teeth, A and B, a strike on A while B still has blood
        // fells the attacker and takes no blood from A here.
        if (!World.MeIsRecentTower(this))
        {
            Strike(allAttribute);
            allAttribute.FallTo(this);
            statusType = currentStatusType;
        }
        else if (allAttribute.thisCamp == thisCamp)
        {
            statusType = currentStatusType;
        }
        else
        {
            // The base takes the hit first, because ReactTo reads HasBlood as the hit has left it.
            // FormulaHit goes in place of num, which is not read.
            base.ByAttack(allAttribute, ref statusType, FormulaHit);
            ReactTo(allAttribute);
        }
    }

    /// <summary>Lets the range marker time out.</summary>
    public void OnUpdate()
    {
        if (IsStart && (TimeNum += Time.Delta) > MarkerSeconds)
        {
            ShowMarker(false);
        }
    }

    public void SetStanding(bool stands)
    {
        // A HighlandCrystal is switched as a whole node; the others keep their node active and
        // switch only collider and body.
        if (professional_ == Professional.HighlandCrystal)
        {
            Node.SetActive(stands);
        }
        else if (professional_ is Professional.Crystal or Professional.Tower or Professional.TheFrontTeethTower)
        {
            Get<CircleCollider>()?.Enabled = stands;
            Node.Children[0].SetActive(stands);
        }
    }

    protected override void OnStarted()
    {
        StatusDic[Status.Attack] = new Tower_Attack();
        StatusDic[Status.Death] = new Tower_Death(this);
        gongjifanw = Node.Find(MarkerName);
    }

    private void ReactTo(AllAttribute attacker)
    {
        if (attacker.screeps == IsCreeps.soldiers)
        {
            isHaveSoldiersUnderTheTower = IsHaveSoldiersUnderTheTower.IsHave;
        }

        // Each hit restarts the marker's three seconds, and one that leaves no blood hides it.
        ShowMarker(HasBlood);
        if (!HasBlood)
        {
            CallForHelp(attacker);
        }
        else if (IsStart)
        {
            // IsStart needs a marker node, so without one the target stays as it was.
            CurrentTarget = attacker;
        }
    }

    private void CallForHelp(AllAttribute attacker)
    {
        if (professional_ == Professional.Tower)
        {
            // Any attacker that is not blue, a neutral one included, gives the banner for a blue
            // tower.
            var byBlue = attacker.thisCamp == camp.blueCamp;
            Commentary.Announce(byBlue ? "摧毁红方防御塔" : "摧毁蓝方防御塔", byBlue ? Commentary.RedTowerFell : Commentary.BlueTowerFell);
        }
        else if (professional_ is Professional.Crystal or Professional.HighlandCrystal or Professional.TheFrontTeethTower)
        {
            Messenger.Broadcast<AllAttribute>(EventConfig.HighlandEmergency, this);
        }

        Messenger.Broadcast<AllAttribute>(EventConfig.TowerByAttack, this);
    }

    private void ShowMarker(bool shown)
    {
        (IsStart, TimeNum) = (shown && gongjifanw is not null, 0);
        gongjifanw?.SetActive(shown);
    }
}

/*
 * Runs the neutral monsters of the map, which share one life cycle but differ in values and
 * states. InitBehaviour sets one up, again after each death, by loading the values for its role
 * and entering Idle. States must be registered before that: the river monster gets Walk in Init,
 * the others get Attack in OnStarted. Hits go through ByAttack, which adds the big dragon's
 * contest event and the dragon kill announcement to the common handling.
 */
namespace Torvane;

/// <summary>A jungle creep, a dragon or the river monster.</summary>
public sealed class Creeps_Mag : RouteWalker
{
    private const string RestingPicture = "Atlas/PublicSprites/lengque.png";
    private const float FirstCreepBlood = 500;
    private const float DragonInterval = 6;
    private const float RiverSpeed = 5;
    private const int FirstRiverRoute = 3;
    private const int RiverRoutes = 2;
    private const float ContestedDistanceSquared = 3;

    /// <summary>The river monster's route.</summary>
    public int switchRoad;

    private Sprite? OriginalPicture;

    public bool IsRiverMonster => professional_ == Professional.riverMonster;

    /// <summary>Sends the river monster off from its pool.</summary>
    public void Init()
    {
        Node.SetActive(true);
        // Comes before InitBehaviour, because SetStatus enters no state that StatusDic lacks and
        // would only change currentStatusType.
        AddStates(Status.Walk, new Creeps_Walk(this));
        InitBehaviour(true);
    }

    public void InitBehaviour(bool IsStartBigin)
    {
        heroInformation = new HeroInformation();
        SetValues();
        // OriginalPicture is null until ShowResting has run once; until then the present picture
        // stays.
        picture?.Sprite = OriginalPicture ?? picture.Sprite;
        Node.SetActive(true);
        if (IsRiverMonster)
        {
            EnterRiver();
        }

        // Also brings a dead monster back, since SetStatus refuses to leave Death only for heroes.
        SetStatus(Status.Idle);
        HideBloodBar();
    }

    public override void ByAttack(AllAttribute allAttribute, ref Status statusType, int num)
    {
        // A dead monster takes no further hit, so its kill is announced once per death.
        if (IsDead)
        {
            statusType = Status.Death;
            return;
        }

        base.ByAttack(allAttribute, ref statusType, num);
        // The event goes out on each hit while at least one hero of either team stands near, the
        // fatal hit included.
        if (professional_ == Professional.BigDragon && World.OurTeamHero.Exists(IsNear) && World.OtherTeamHero.Exists(IsNear))
        {
            Messenger.Broadcast<AllAttribute>(EventConfig.qteBigDragon, this);
        }

        if (IsDead && professional_ is Professional.dragon or Professional.BigDragon)
        {
            AnnounceDragonKill();
        }
    }

    /// <summary>Shows that its camp is empty until it is set up again.</summary>
    public void ShowResting()
    {
        // Saved only the first time, so a second call cannot store the resting picture as the
        // original.
        OriginalPicture ??= picture?.Sprite;
        picture?.Sprite = Resources.Require<Sprite>(RestingPicture);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (screeps == IsCreeps.IsCreepTrue)
        {
            // Gives a creep blood from its creation on; InitBehaviour replaces it with the
            // configured value.
            SetFullBlood(FirstCreepBlood);
        }
    }

    protected override void OnStarted()
    {
        if (!IsRiverMonster)
        {
            AddStates(Status.Attack, new Creeps_Attack());
        }
    }

    private void AddStates(Status occupation, IStatusGame state)
    {
        // TryAdd keeps states that are already there, so sending the pooled river monster off
        // again does not replace them.
        StatusDic.TryAdd(Status.Idle, new Creeps_idle(this));
        StatusDic.TryAdd(Status.Death, new Creeps_Death(this));
        StatusDic.TryAdd(occupation, state);
    }

    private void SetValues()
    {
        switch (professional_)
        {
            case Professional.Creeps:
                SetWorth(BattleAi.CreepBlood, BattleAi.CreepEconomic);
                SetPace();
                break;
            case Professional.dragon:
                SetWorth(BattleAi.DragonBlood, BattleAi.DragonEconomic);
                Arm(BattleAi.DragonAttack);
                break;
            case Professional.BigDragon:
                SetWorth(BattleAi.BigDragonBlood, BattleAi.BigDragonEconomic);
                Arm(BattleAi.BigDragonAttack);
                World.qteBigDragonComplete = false;
                break;
            case Professional.riverMonster:
                SetWorth(BattleAi.RiverBlood, BattleAi.RiverEconomic);
                SetPace(RiverSpeed);
                break;
        }
    }

    /// <summary>
    /// Walking speed stays at 1. The interval of 6 seconds becomes 6 / 5 = 1.2 while the world is
    /// sped up.
    /// </summary>
    private void Arm(BattleAi attack)
    {
        AttackNum = attack.Value();
        SetPace(attackInterval: DragonInterval);
    }

    private void EnterRiver()
    {
        // Tweens are stopped first, as one still running could overwrite the colour set next.
        picture?.KillTweens();
        picture?.Color = Color.White;
        Get<Collider>()?.Enabled = true;
        switchRoad = FirstRiverRoute + Rng.Range(0, RiverRoutes);
        // Both start at zero to match the position below, which is point 0 of the chosen route.
        indexOfRoute = AddIndxOfRoute = 0;
        Node.Position = World.GetBuildOfIndex(switchRoad, 0).WithZ();
    }

    /// <summary>
    /// Compares squares to spare a root: 3 stands for a distance of about 1.73 units.
    /// </summary>
    private bool IsNear(AllAttribute hero) => Vector2.DistanceSquared(hero.Place, Place) <= ContestedDistanceSquared;

    private void AnnounceDragonKill()
    {
        // Only a blue killer counts as our side; a red, neutral or missing one gives the enemy's
        // text.
        var (text, animation) = (allAttributeKillMe?.thisCamp == camp.blueCamp, professional_ == Professional.BigDragon) switch
        {
            (true, true) => ("我方击杀大龙", Commentary.GoodNews),
            (true, false) => ("我方击杀小龙", Commentary.GoodNews),
            (false, true) => ("敌方击杀大龙", Commentary.BadNews),
            (false, false) => ("敌方击杀小龙", Commentary.BadNews),
        };
        Commentary.Announce(text, animation);
    }
}

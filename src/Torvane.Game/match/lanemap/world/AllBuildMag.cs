namespace Torvane;

/// <summary>The lane-map world: the units of its map by lane and side, its clock, the win odds and the counts of a match.</summary>
public sealed partial class AllBuildMag : BaseMonoInstance<AllBuildMag>
{
    private const float LowestOdds = 1;
    private const float HighestOdds = 99;
    private const float CertainOdds = 100;

    public bool qteBigDragonComplete;
    public bool ISGameStart;
    public bool metaphase, anaphase;
    public bool IsGameing;

    /// <summary>The world is paused.</summary>
    public bool Zanting;

    /// <summary>What the blue side has killed and destroyed, and the structures it has lost. The match panel resets them.</summary>
    public int KillBigDragon, KllDragon, KillSollder, KillTower, beKillTower;

    private float OddsValue_;

    public List<List<Node>> RouteS { get; } = [];

    public Dictionary<string, AllAttribute> PosDic { get; } = [];

    // A lane's structures from the inside out: the crystal, the two front teeth, then the lane's own.
    public List<AllAttribute> B_OnTheRoad_Build { get; } = [];

    public List<AllAttribute> B_Central_Build { get; } = [];

    public List<AllAttribute> B_UnderRoad_Build { get; } = [];

    public List<AllAttribute> R_OnTheRoad_Build { get; } = [];

    public List<AllAttribute> R_Central_Build { get; } = [];

    public List<AllAttribute> R_UnderRoad_Build { get; } = [];

    public List<AllAttribute> B_AWild_Area { get; } = [];

    public List<AllAttribute> R_AWild_Area { get; } = [];

    public List<AllAttribute> Dragons { get; } = [];

    public List<AllAttribute> OurTeamHero { get; } = [];

    public List<AllAttribute> OtherTeamHero { get; } = [];

    public bool IsOurAttackMoreValue { get; set; }

    /// <summary>The blue side's chance to win, in percent.</summary>
    public float OddsValue
    {
        get => OddsValue_;
        set
        {
            OddsValue_ = value <= 0 ? LowestOdds : value >= CertainOdds ? HighestOdds : value;
            Messenger.Broadcast(EventConfig.ChangeOddsValue);
        }
    }

    /// <summary>The units below a node, each one's descendants before itself.</summary>
    public static IEnumerable<AllAttribute> UnitsBelow(Node? parent) =>
        parent?.Children.SelectMany(child => UnitsBelow(child).Concat(child.GetAll<AllAttribute>())) ?? [];

    /// <summary>Resets the map for a match.</summary>
    public void InitializeThe()
    {
        metaphase = anaphase = false;
        TimeNum = 0;
        foreach (var structure in StructuresOf(camp.blueCamp).Concat(StructuresOf(camp.redCamp)).OfType<Tower_Mag>())
        {
            structure.InitBehaviour();
        }

        foreach (var creep in B_AWild_Area.Concat(R_AWild_Area).OfType<Creeps_Mag>())
        {
            creep.InitBehaviour(true);
        }

        foreach (var dragon in Dragons)
        {
            dragon.BloodNum = 0;
            dragon.Node.SetActive(false);
        }

        ActionPlan.Instance.attackScenarios = ActionPlan.Instance.OtherAttackScenarios = AttackScenarios.Ordinary;
        ISGameStart = IsGameing = IsBigDrag = IsDrage = true;
    }

    /// <summary>Moves the odds towards a side.</summary>
    public void Favour(camp side, int points) => OddsValue += side == camp.blueCamp ? points : -points;

    public List<AllAttribute> HeroesOf(camp side) => side == camp.blueCamp ? OurTeamHero : OtherTeamHero;

    public void CheckLevels(camp side) => HeroesOf(side).ForEach(hero => hero.ShengJi());

    /// <summary>Announces a team wipe. It goes by state, since the income tick refills the blood of the dead.</summary>
    public void DetermineIfTheClusterIsExtinguished(camp campThis)
    {
        if (campThis != camp.neutral && HeroesOf(campThis).TrueForAll(hero => hero.IsDead))
        {
            var isRed = campThis == camp.redCamp;
            Commentary.Announce(isRed ? "敌方团灭" : "我方团灭", isRed ? Commentary.GoodNews : Commentary.BadNews);
        }
    }

    /// <summary>A point of a route; an index beyond either end gives that end.</summary>
    public Vector2 GetBuildOfIndex(int routeIndex, int index) =>
        RouteS[routeIndex][Math.Clamp(index, 0, RouteS[routeIndex].Count - 1)].Position.XY();

    public Node GetTransByName(string name) => (PosDic.GetValueOrDefault(name) ?? PosDic[MapNames.Fallback]).Node;

    protected override void OnCreated()
    {
        base.OnCreated();
        this.WhileAlive.Listen<SkillInfo>(EventConfig.SkillsToSend, GetSkills);
        RouteS.AddRange(Node.FindDeep(MapNames.Routes)?.Children.Select(route => route.Children.ToList()) ?? []);
        foreach (var unit in UnitsBelow(Node).Concat(UnitsBelow(Scenes.FindTagged(MapNames.CreepsTag))))
        {
            Enrol(unit);
        }

        OurTeamHero.AddRange(UnitsBelow(Scenes.FindTagged(MapNames.BlueHeroesTag)));
        OtherTeamHero.AddRange(UnitsBelow(Scenes.FindTagged(MapNames.RedHeroesTag)));
        BuildLanes(camp.blueCamp, MapNames.BlueBuildings, MapNames.BlueCrystal);
        BuildLanes(camp.redCamp, MapNames.RedBuildings, MapNames.RedCrystal);
    }

    protected override void OnQuit() => Insight.Spend();

    private void Enrol(AllAttribute unit)
    {
        if (!PosDic.TryAdd(unit.Node.Name, unit))
        {
            return;
        }

        if (unit.screeps == IsCreeps.IsCreepTrue)
        {
            JungleOf(unit.thisCamp).Add(unit);
        }
        else if (unit.screeps == IsCreeps.dragon)
        {
            Dragons.Add(unit);
        }
    }

    private void BuildLanes(camp side, string groupName, string crystalName)
    {
        if (Node.FindDeep(groupName) is not { } group)
        {
            return;
        }

        AllAttribute[] core = [GetTransByName(crystalName).Require<AllAttribute>(), .. UnitsBelow(group.Find(MapNames.FrontTeeth))];
        foreach (var (lane, name) in LanesOf(side).Zip([MapNames.UpperLane, MapNames.MiddleLane, MapNames.LowerLane]))
        {
            lane.AddRange([.. core, .. UnitsBelow(group.Find(name))]);
        }
    }
}

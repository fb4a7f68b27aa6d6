/*
 * Indexes the map's trees when the world is created, for the queries and unit values in the rest
 * of the class. OnCreated files trees by name first, because the lane lists look up their crystal
 * in that index. Nothing here removes a fallen tree from a list, so queries that need a living one
 * test its blood. Helpers that choose by side treat whatever is not blue as red.
 */
namespace Torvane;

/// <summary>The index of the tree lane world's map: its routes, and the trees of its structures, monsters and heroes.</summary>
public sealed partial class AllBuildDataMag : BaseMonoInstance<AllBuildDataMag>
{
    /// <summary>The waypoints of the upper, middle and lower lane, from the blue base to the red one.</summary>
    public List<List<Node>> RouteS { get; } = [];

    /// <summary>
    /// Keyed by node name; the first tree enrolled under a name keeps it.
    /// </summary>
    public Dictionary<string, TreeRunner> PosDic { get; } = [];

    // A lane's structures from the inside out: the crystal, the front teeth, then the lane's own.
    public List<TreeRunner> B_OnTheRoad_Build { get; } = [];

    public List<TreeRunner> B_Central_Build { get; } = [];

    public List<TreeRunner> B_TheRoad_Build { get; } = [];

    public List<TreeRunner> R_OnTheRoad_Build { get; } = [];

    public List<TreeRunner> R_Central_Build { get; } = [];

    public List<TreeRunner> R_TheRoad_Build { get; } = [];

    public List<TreeRunner> B_AWild_Area { get; } = [];

    public List<TreeRunner> R_AWild_Area { get; } = [];

    public List<TreeRunner> Dragons { get; } = [];

    /// <summary>
    /// Always the blue side, as HeroesOf returns it for blueCamp.
    /// </summary>
    public List<TreeRunner> OurTeamHero { get; } = [];

    public List<TreeRunner> OtherTeamHero { get; } = [];

    public IEnumerable<TreeRunner> Heroes => OurTeamHero.Concat(OtherTeamHero);

    public Node GetTransByName(string Name) => TreeNamed(Name).Node;

    public TreeRunner GetTree(int index) => OurTeamHero[index];

    /// <summary>Where a side's minions and heroes enter the map.</summary>
    public Node HomeOf(Camp side) => GetTransByName(side == Camp.blueCamp ? MapNames.BlueSpawn : MapNames.RedSpawn);

    public List<TreeRunner> HeroesOf(Camp side) => side == Camp.blueCamp ? OurTeamHero : OtherTeamHero;

    /// <summary>
    /// The crystal and the front teeth stand in all three lane lists; without Distinct,
    /// TreeWorldStart would start them three times.
    /// </summary>
    public IEnumerable<TreeRunner> StructuresOf(Camp side) => LaneGlobals.Lanes.SelectMany(lane => LaneList(side, lane)).Distinct();

    /// <summary>
    /// A role that is neither upper nor lower gets the middle lane.
    /// </summary>
    public List<TreeRunner> LaneList(Camp side, Professional lane) => (side == Camp.blueCamp, lane) switch
    {
        (true, Professional.OnTheRoad) => B_OnTheRoad_Build,
        (true, Professional.UnderTheRoad) => B_TheRoad_Build,
        (true, _) => B_Central_Build,
        (false, Professional.OnTheRoad) => R_OnTheRoad_Build,
        (false, Professional.UnderTheRoad) => R_TheRoad_Build,
        (false, _) => R_Central_Build,
    };

    protected override void OnCreated()
    {
        base.OnCreated();
        // Without a routes node RouteS stays empty, and GetNextTarget then throws on its index.
        RouteS.AddRange(Node.Find(MapNames.Routes)?.Children.Select(route => route.Children.ToList()) ?? []);
        foreach (var tree in TreeUnits.TreesBelow(Node).Concat(TreesTagged(MapNames.CreepsTag)))
        {
            Enrol(tree);
        }

        OurTeamHero.AddRange(TreesTagged(MapNames.BlueHeroesTag));
        OtherTeamHero.AddRange(TreesTagged(MapNames.RedHeroesTag));
        BuildLanes(Camp.blueCamp, MapNames.BlueBuildings, MapNames.BlueCrystal);
        BuildLanes(Camp.redCamp, MapNames.RedBuildings, MapNames.RedCrystal);
        this.WhileAlive.Listen<camp>(EventConfig.BuidHasByDestory, BulilDestory);
    }

    private static IEnumerable<TreeRunner> TreesTagged(string tag) => TreeUnits.TreesBelow(Scenes.FindTagged(tag));

    /// <summary>
    /// An unknown name yields the fallback tree; if that is missing too, the lookup throws.
    /// </summary>
    private TreeRunner TreeNamed(string name) => PosDic.GetValueOrDefault(name) ?? PosDic[MapNames.Fallback];

    private List<TreeRunner> JungleOf(Camp side) => side == Camp.blueCamp ? B_AWild_Area : R_AWild_Area;

    private void Enrol(TreeRunner tree)
    {
        // A tree whose name is taken is skipped altogether, so it joins no jungle or dragon list
        // either.
        if (PosDic.TryAdd(tree.Node.Name, tree))
        {
            var vars = tree.Vars();
            var list = vars.ThisCreeps.Value switch
            {
                IsCreeps.IsCreepTrue => JungleOf(vars.ThisCamp.Value),
                IsCreeps.dragon => Dragons,
                _ => null,
            };
            list?.Add(tree);
        }
    }

    private void BuildLanes(Camp side, string group, string crystal)
    {
        // Zip pairs by position, so the names must follow the order of LaneGlobals.Lanes.
        foreach (var (lane, name) in LaneGlobals.Lanes.Zip([MapNames.UpperLane, MapNames.MiddleLane, MapNames.LowerLane]))
        {
            // Order matters: setMyTeamFrontTower takes the last living entry as the outermost, and
            // GetHighTower reads index 4, counting the crystal as 0.
            LaneList(side, lane).AddRange([TreeNamed(crystal), .. Below(MapNames.FrontTeeth), .. Below(name)]);
        }

        IEnumerable<TreeRunner> Below(string name) => TreeUnits.TreesBelow(Node.Find($"{group}/{name}"));
    }
}

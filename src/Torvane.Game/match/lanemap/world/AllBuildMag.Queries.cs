namespace Torvane;

// What the plans ask about the map.
public sealed partial class AllBuildMag
{
    /// <summary>The crystal and the two front teeth open every lane list.</summary>
    private const int CoreStructures = 3;
    private const int Upper = 0, Middle = 1, Lower = 2;

    /// <summary>Blue's opponent is red; everybody else's is blue.</summary>
    public static camp Opposite(camp side) => side == camp.blueCamp ? camp.redCamp : camp.blueCamp;

    /// <summary>Whether all of a lane's own structures have fallen.</summary>
    public static bool isCangame(List<AllAttribute> lane) => !lane.Skip(CoreStructures).Any(structure => structure.HasBlood);

    /// <summary>The enemy's outermost structure on the role's lane.</summary>
    public AllAttribute? GetOnTheLineTower(camp side, Professional role) =>
        side != camp.neutral && LaneOf(role) is { } lane ? Outermost(LanesOf(Opposite(side))[lane]) : null;

    /// <summary>The own outermost structure. Red names its outer lanes as seen from its own base, so for it they are crossed.</summary>
    public AllAttribute GetForgetTower(camp side, Professional role)
    {
        var lane = LanesOf(side)[(side, role) switch
        {
            (camp.redCamp, Professional.OnTheRoad) => Lower,
            (camp.redCamp, Professional.UnderTheRoad) => Upper,
            _ => LaneOf(role) ?? Middle,
        }];
        return Outermost(lane) ?? lane[0];
    }

    /// <summary>The nearest living creep of the hero's own jungle.</summary>
    public AllAttribute? GetAwild(AllAttribute hero) => NearestLiving(hero, JungleOf(hero.thisCamp));

    public AllAttribute? GetDragon() =>
        Dragons.Find(dragon => dragon is { HasBlood: true, professional_: Professional.dragon or Professional.BigDragon });

    public AllAttribute? GetCorrespondingToTheHero(AllAttribute hero) =>
        hero.thisCamp == camp.neutral ? null : HeroesOf(Opposite(hero.thisCamp)).Find(other => other.professional_ == hero.professional_);

    /// <summary>The weakest of the three own outermost structures; the later of equals.</summary>
    public AllAttribute GetTheMinimumVolumeBuild(AllAttribute unit) =>
        new[] { Professional.OnTheRoad, Professional.UnderTheRoad, Professional.TheMiddle }
            .Select(role => GetForgetTower(unit.thisCamp, role))
            .Aggregate((weakest, next) => !weakest.HasBlood || next.BloodNum <= weakest.BloodNum ? next : weakest);

    /// <summary>The nearest own structure that stands.</summary>
    public AllAttribute? GetCloseBuild(AllAttribute unit) => NearestLiving(unit, StructuresOf(unit.thisCamp));

    /// <summary>The opposing hero with the least blood, dead or alive; the later of equals.</summary>
    public AllAttribute? GetTheEnemysWeakest(camp side) => Enumerable.Reverse(HeroesOf(Opposite(side))).MinBy(hero => hero.BloodNum);

    /// <summary>The first opposing hero that has not left its tower behind.</summary>
    public AllAttribute? GetOutTowerHero(AllAttribute unit) =>
        HeroesOf(Opposite(unit.thisCamp)).Find(hero => hero.HasBlood && !hero.IsOutFront);

    public AllAttribute? GetEnemyAWildArea(AllAttribute unit) => JungleOf(Opposite(unit.thisCamp)).Find(creep => creep.HasBlood);

    public AllAttribute? GetByAttackEnemyTower(AllAttribute unit) => LanesOf(Opposite(unit.thisCamp))
        .Select(lane => lane.Find(structure => structure.IsByAttacking == Presence.IsHave))
        .LastOrDefault(structure => structure is not null);

    /// <summary>Whether a structure may be damaged now.</summary>
    public bool MeIsRecentTower(AllAttribute structure)
    {
        var lanes = LanesOf(structure.thisCamp);
        if (structure.professional_ is Professional.Crystal or Professional.TheFrontTeethTower)
        {
            return lanes.Any(isCangame);
        }

        return lanes.FirstOrDefault(lane => lane.Contains(structure)) is { } own && (Outermost(own) ?? own[0]) == structure;
    }

    private static int? LaneOf(Professional role) => role switch
    {
        Professional.OnTheRoad => Upper,
        Professional.TheMiddle or Professional.AWild => Middle,
        Professional.UnderTheRoad or Professional.Auxiliary => Lower,
        _ => null,
    };

    private static AllAttribute? Outermost(List<AllAttribute> lane) => lane.FindLast(structure => structure.HasBlood);

    private static AllAttribute? NearestLiving(AllAttribute unit, IEnumerable<AllAttribute> candidates) => unit.thisCamp == camp.neutral
        ? null
        : candidates.Where(other => other.HasBlood).MinBy(other => Vector2.Distance(other.Place, unit.Place));

    private List<AllAttribute>[] LanesOf(camp side) => side == camp.blueCamp
        ? [B_OnTheRoad_Build, B_Central_Build, B_UnderRoad_Build]
        : [R_OnTheRoad_Build, R_Central_Build, R_UnderRoad_Build];

    private IEnumerable<AllAttribute> StructuresOf(camp side) => LanesOf(side).SelectMany(lane => lane);

    private List<AllAttribute> JungleOf(camp side) => side == camp.blueCamp ? B_AWild_Area : R_AWild_Area;
}

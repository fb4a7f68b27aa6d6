namespace Torvane;

// What the tasks ask about the map. A query gives null when nothing qualifies.
public sealed partial class AllBuildDataMag
{
    public const int LastWaypoint = 2;

    private const int HighTowerIndex = 4;

    /// <summary>A hero with this much blood is never the weakest.</summary>
    private const int HealthyBlood = 1000;

    /// <summary>The result of the last query.</summary>
    private Node? TemporaryTransData;

    /// <summary>The front tower that was found last, which stands in for that of a lane without any.</summary>
    private Node? lastFrontTower;

    /// <summary>A waypoint of the role's lane, counted from the side's own base.</summary>
    public Node GetNextTarget(Camp camp, Professional professional, int index) =>
        RouteS[professional.LaneIndex()][camp == Camp.redCamp ? LastWaypoint - index : index];

    /// <summary>The nearest structure of the own lane that stands; the outer of equals.</summary>
    public Node? GetNearEastSpot(Vector3 StartPos, Camp camp, Professional professional) => Answer(
        Enumerable.Reverse(LaneList(camp, professional)).Where(Lives)
            .MinBy(tree => Vector2.Distance(tree.Node.Position.XY(), StartPos.XY())));

    /// <summary>Publishes the outermost standing structure of every lane.</summary>
    public void setMyTeamFrontTower()
    {
        foreach (var side in (ReadOnlySpan<Camp>)[Camp.blueCamp, Camp.redCamp])
        {
            foreach (var lane in LaneGlobals.Lanes)
            {
                lastFrontTower = LaneList(side, lane).FindLast(Lives)?.Node ?? lastFrontTower;
                LaneGlobals.FrontTower(side, lane).Value = lastFrontTower;
            }
        }
    }

    /// <summary>The support shares the lower lane's tower. A role without a lane gets the answer to the previous query.</summary>
    public Node? GetMyTeamFrontTower(Camp camp, Professional professional)
    {
        var lane = professional == Professional.Auxiliary ? Professional.UnderTheRoad : professional;
        return TemporaryTransData = lane.IsLane() ? LaneGlobals.FrontTower(camp, lane).Value : TemporaryTransData;
    }

    /// <summary>The weakest of the other side's front towers; the later of equals.</summary>
    public Node? GetOtherTeam(Camp camp) => TemporaryTransData = LaneGlobals.Lanes.Reverse()
        .Select(lane => LaneGlobals.FrontTower(camp.Opposite(), lane).Value)
        .MinBy(tower => tower?.Vars().Blood.Value);

    /// <summary>The living enemy hero with the least blood, in whole points; the first of equals.</summary>
    public Node? GetMinBloodTrans(Camp camp) =>
        Answer(HeroesOf(camp.Opposite()).Where(hero => WholeBlood(hero) is > 0 and < HealthyBlood).MinBy(WholeBlood));

    /// <inheritdoc cref="GetMinBloodTrans"/>
    public Node? GetOtherTeamMiBlood(Camp camp) => GetMinBloodTrans(camp);

    /// <summary>The innermost tower of a lane.</summary>
    public Node? GetHighTower(Camp camp, Professional professional) =>
        Answer(LaneList(camp, professional).ElementAtOrDefault(HighTowerIndex));

    /// <summary>The enemy hero of a role.</summary>
    public Node? AHeroToTheLine(Camp camp, Professional professional) =>
        Answer(HeroesOf(camp.Opposite()).Find(hero => hero.Vars().TheProfessional.Value == professional));

    public Node? GetAwild(Camp camp) => Answer(JungleOf(camp).Find(Lives));

    public Node? GetDragon() => Answer(Dragons.Find(Lives));

    private static bool Lives(TreeRunner tree) => tree.Vars().HasBlood;

    private static int WholeBlood(TreeRunner tree) => (int)tree.Vars().BloodNum.Value;

    private Node? Answer(TreeRunner? tree) => TemporaryTransData = tree?.Node;
}

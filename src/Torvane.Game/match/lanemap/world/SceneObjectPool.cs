/*
 * Spawns and retires the lane map's minions and river monster, reusing the copies that wait under
 * the pool nodes. GetWithPools and createRiverM get a unit from Take, which sets its role, then
 * initialise it and add it to the list for that role. Recycle goes the other way: off the list,
 * then back under the pool node. It finds a minion's list from its camp and role, so neither may
 * change while the minion is listed, or the removal looks in the wrong list. The GameOverAi event
 * makes ClearMap recycle the units below the three parents.
 */
using System.Collections;

namespace Torvane;

/// <summary>The minions and the river monster of the lane map: those on it by lane, and the rest under inactive pool nodes.</summary>
public sealed class SceneObjectPool : BaseMonoInstance<SceneObjectPool>
{
    private const int Lanes = 3;
    private const float LaneSeconds = 0.5f;
    private const float FastLaneSeconds = 0.05f;

    public Node BlueParent = null!, RedParent = null!, RiverMParent = null!;
    public Node PlayerObjectPool = null!, EnemyObjectPool = null!, RiverMObjectPool = null!;

    /// <summary>The templates of a blue minion, a red one and the river monster.</summary>
    public AllAttribute transformBlue = null!, transformRed = null!, transformRiverM = null!;

    public List<AllAttribute> B_UpPawnLine { get; } = [];

    public List<AllAttribute> B_DownPawnLine { get; } = [];

    public List<AllAttribute> B_MiddlePawnLine { get; } = [];

    public List<AllAttribute> R_UpPawnLine { get; } = [];

    public List<AllAttribute> R_DownPawnLine { get; } = [];

    public List<AllAttribute> R_MiddlePawnLine { get; } = [];

    public List<AllAttribute> RiverLine { get; } = [];

    /// <summary>The unit spawned last.</summary>
    public AllAttribute? soldiersItem { get; private set; }

    /// <summary>
    /// A wave's lane index runs in the order up, down, middle: 2, like any index but 0 and 1, gives
    /// TheMiddle.
    /// </summary>
    public static Professional Getprofessional_(int index) =>
        index switch { 0 => Professional.OnTheRoad, 1 => Professional.UnderTheRoad, _ => Professional.TheMiddle };

    /// <summary>A wave: one minion for each lane and camp.</summary>
    public IEnumerator GetWithPools()
    {
        yield return Wait.NextFrame;
        for (var lane = 0; lane < Lanes; lane++)
        {
            ChangeBlueSoldiers(SendMinion(PlayerObjectPool, transformBlue, BlueParent, "B", lane), true);
            ChangeRedSoldiers(SendMinion(EnemyObjectPool, transformRed, RedParent, "R", lane), true);
            // The speed-up setting is read anew for each lane, and the wait also follows the last
            // lane, so a wave at normal speed takes about 3 × 0.5 = 1.5 seconds.
            yield return Wait.Seconds(ActionPlan.Instance.ToSpeedUp ? FastLaneSeconds : LaneSeconds);
        }
    }

    public void createRiverM()
    {
        var monster = Take<Creeps_Mag>(RiverMObjectPool, transformRiverM, RiverMParent, "River_0", Professional.riverMonster);
        monster.Init();
        ChangeRiverM(monster, true);
    }

    /// <summary>Takes a minion or the river monster off its list and puts it back into its pool.</summary>
    public void Recycle(AllAttribute unit)
    {
        if (unit.professional_ == Professional.riverMonster)
        {
            ChangeRiverM(unit, false);
            setRiverMParent(unit.Node);
        }
        else
        {
            // For a role without a lane LineOf gives null: no list changes, but the unit still
            // goes to its camp's pool.
            Change(LineOf(unit.thisCamp, unit.professional_), unit, false);
            setParent(unit.Node, unit.thisCamp == camp.blueCamp);
        }
    }

    public void ChangeBlueSoldiers(AllAttribute unit, bool isAdd) => Change(LineOf(camp.blueCamp, unit.professional_), unit, isAdd);

    public void ChangeRedSoldiers(AllAttribute unit, bool isAdd) => Change(LineOf(camp.redCamp, unit.professional_), unit, isAdd);

    /// <summary>
    /// A unit with any other role gives a null list, and the call does nothing.
    /// </summary>
    public void ChangeRiverM(AllAttribute unit, bool isAdd) =>
        Change(unit.professional_ == Professional.riverMonster ? RiverLine : null, unit, isAdd);

    public void setParent(Node unit, bool IsBlue) => unit.SetParent(IsBlue ? PlayerObjectPool : EnemyObjectPool);

    public void setRiverMParent(Node unit) => unit.SetParent(RiverMObjectPool);

    /// <summary>Finds the first minion of a camp and lane that has left its tower behind.</summary>
    public bool IsHavePawnLine(camp side, Professional role, out AllAttribute? minion) =>
        (minion = LineOf(side, role)?.Find(unit => unit.IsOutFront)) is not null;

    public bool IsHavePawnLineEnemy(AllAttribute unit, out AllAttribute? minion) =>
        IsHavePawnLine(AllBuildMag.Opposite(unit.thisCamp), unit.professional_, out minion);

    /// <summary>
    /// The side passed in is the one that asks: redCamp searches the blue lists, and any other
    /// value the red ones.
    /// </summary>
    public bool TheSpecifiedIsHavePawnLine(camp side, Professional role, out AllAttribute? minion) =>
        IsHavePawnLine(side == camp.redCamp ? camp.blueCamp : camp.redCamp, role, out minion);

    protected override void OnCreated()
    {
        base.OnCreated();
        this.WhileAlive.Listen(EventConfig.GameOverAi, ClearMap);
    }

    private static void Change(List<AllAttribute>? line, AllAttribute unit, bool isAdd)
    {
        if (isAdd)
        {
            line?.Add(unit);
        }
        else
        {
            line?.Remove(unit);
        }
    }

    /// <summary>
    /// Any side but blueCamp gets a red list. A role outside the three lanes gets null, which
    /// Change and IsHavePawnLine treat as having no list.
    /// </summary>
    private List<AllAttribute>? LineOf(camp side, Professional role) => role switch
    {
        Professional.OnTheRoad => side == camp.blueCamp ? B_UpPawnLine : R_UpPawnLine,
        Professional.UnderTheRoad => side == camp.blueCamp ? B_DownPawnLine : R_DownPawnLine,
        Professional.TheMiddle => side == camp.blueCamp ? B_MiddlePawnLine : R_MiddlePawnLine,
        _ => null,
    };

    private Soldiers_Mag SendMinion(Node pool, AllAttribute template, Node parent, string prefix, int lane)
    {
        var minion = Take<Soldiers_Mag>(pool, template, parent, $"{prefix}_0_{lane}", Getprofessional_(lane));
        minion.Init();
        return minion;
    }

    private T Take<T>(Node pool, AllAttribute template, Node parent, string name, Professional role)
        where T : AllAttribute
    {
        // A pooled copy may still carry the name and role of its last use, so both are written
        // before the caller picks a list by role.
        var unit = pool.TakeChild(template.Node, parent).Require<T>();
        (unit.Node.Name, unit.professional_, soldiersItem) = (name, role, unit);
        return unit;
    }

    private void ClearMap()
    {
        // Stops this object's routines first, so that a wave running on it can't send more minions
        // onto the cleared map.
        StopAllRoutines();
        // ToList takes a snapshot, because Recycle moves each unit out from under the parent being
        // walked.
        foreach (var unit in new[] { BlueParent, RedParent, RiverMParent }.SelectMany(AllBuildMag.UnitsBelow).ToList())
        {
            Recycle(unit);
            unit.ForgetFight();
            unit.outOfTheTowerAtTheFront = OutOfTheTowerAtTheFront.isNotOutTower;
        }
    }
}

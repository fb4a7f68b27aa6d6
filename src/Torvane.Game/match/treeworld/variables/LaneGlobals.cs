namespace Torvane;

/// <summary>The variables that all trees share: for each side's lanes, the front tower and the minions that have left it behind.</summary>
public static class LaneGlobals
{
    private static readonly string[] BlueFrontTowers = ["Blue_on_FrontTower", "Blue_mid_FrontTower", "Blue_down_FrontTower"];
    private static readonly string[] RedFrontTowers = ["Red_on_FrontTower", "Red_Mid_FrontTower", "Red_down_FrontTower"];
    private static readonly string[] BlueLineOuts = ["B_On_LineOut", "B_Mid_LineOut", "B_Down_LineOut"];
    private static readonly string[] RedLineOuts = ["R_On_LineOut", "R_Mid_LineOut", "R_Down_LineOut"];

    /// <summary>The lanes in the order of the map: upper, middle, lower.</summary>
    public static IReadOnlyList<Professional> Lanes { get; } = [Professional.OnTheRoad, Professional.TheMiddle, Professional.UnderTheRoad];

    public static bool IsLane(this Professional role) => role is >= Professional.OnTheRoad and <= Professional.TheMiddle;

    /// <summary>A role's place in <see cref="Lanes"/>. Whatever is not an outer lane counts as the middle one.</summary>
    public static int LaneIndex(this Professional role) =>
        role switch { Professional.OnTheRoad => 0, Professional.UnderTheRoad => 2, _ => 1 };

    public static TreeVariable<Node?> FrontTower(Camp side, Professional lane) =>
        TreeVariables.Global.Declare<Node?>((side == Camp.blueCamp ? BlueFrontTowers : RedFrontTowers)[lane.LaneIndex()]);

    public static List<Node> LineOut(Camp side, Professional lane)
    {
        var name = (side == Camp.blueCamp ? BlueLineOuts : RedLineOuts)[lane.LaneIndex()];
        return TreeVariables.Global.Declare<List<Node>?>(name).Value ??= [];
    }
}

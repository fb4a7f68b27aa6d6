namespace Torvane;

/// <summary>Small things that managers, tasks and trees all do with a tree-driven unit.</summary>
public static class TreeUnits
{
    public static UnitVariables Vars(this TreeRunner tree) => new(tree.Variables);

    public static UnitVariables Vars(this Node unit) => unit.Require<TreeRunner>().Vars();

    /// <summary>Red's opponent is blue; everybody else's is red.</summary>
    public static Camp Opposite(this Camp side) => side == Camp.redCamp ? Camp.blueCamp : Camp.redCamp;

    /// <summary>Shows or hides the unit's first child, which holds all that is seen of it while it is up.</summary>
    public static void ShowBody(this Node unit, bool shown) => unit.Children[0].SetActive(shown);

    /// <summary>The trees below a node, each one's descendants before itself.</summary>
    public static IEnumerable<TreeRunner> TreesBelow(Node? parent) =>
        parent?.Children.SelectMany(child => TreesBelow(child).Concat(child.GetAll<TreeRunner>())) ?? [];
}

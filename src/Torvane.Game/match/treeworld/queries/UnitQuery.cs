namespace Torvane;

/// <summary>A condition that looks for a unit.</summary>
public abstract class UnitQuery : ConditionTask
{
    /// <summary>Where the unit that was found goes.</summary>
    public TreeVariable<Node?> sharedTransform = new();

    protected static AllBuildDataMag Map => AllBuildDataMag.Instance;

    /// <summary>Succeeds, also when there is no such unit.</summary>
    protected TreeStatus Give(Node? unit)
    {
        sharedTransform.Value = unit;
        return TreeStatus.Success;
    }

    protected TreeStatus GiveFirst(List<Node> units) => units is [var first, ..] ? Give(first) : TreeStatus.Failure;
}

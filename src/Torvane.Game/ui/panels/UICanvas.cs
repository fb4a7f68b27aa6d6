namespace Torvane;

/// <summary>The older holder of a canvas's roots, with one root at the top and one at the bottom.</summary>
public class UICanvas : MyBehaviourBase
{
    private static UICanvas? _instance;
    private static Node? _topCentent;
    private static Node? _buttomCentent;

    public static Node? transf => _instance.IsAlive() ? _instance.Node : null;

    public static Node? topCentent => _topCentent.IsAlive() ? _topCentent : _topCentent = transf?.Find("TopCentent");

    public static Node? buttomCentent => _buttomCentent.IsAlive() ? _buttomCentent : _buttomCentent = transf?.Find("BottomCentent");

    protected override void OnAwake() => _instance = this;
}

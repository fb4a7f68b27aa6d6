namespace Torvane;

/// <summary>Keeps other nodes at its own position whenever it moves.</summary>
public class PositionFollow : PositionWatcher
{
    public List<Node> m_sons = [];

    protected override void OnMoved() => Gather(m_sons);
}

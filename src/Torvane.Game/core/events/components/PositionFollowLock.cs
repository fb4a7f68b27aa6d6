namespace Torvane;

/// <summary>Keeps other nodes at its own position, and can call them there without moving.</summary>
public class PositionFollowLock : PositionWatcher
{
    public List<Node> m_Items = [];

    public void FastUpdate() => SetPosition();

    public void Zero()
    {
        Reset();
        OnMoved();
    }

    protected override void OnMoved() => Gather(m_Items);
}

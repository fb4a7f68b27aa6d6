namespace Torvane;

/// <summary>Notices each frame whether its node has moved.</summary>
public abstract class PositionWatcher : Component
{
    private Vector3 m_framePos;

    /// <summary>The last movement.</summary>
    public Vector3 m_offset { get; private set; }

    /// <summary>Takes the present position as known, so that the way to it is not passed on.</summary>
    public void Reset() => m_framePos = Node.Position;

    /// <summary>Passes on a movement now, without waiting for the frame.</summary>
    public void SetPosition()
    {
        if (Node.Position != m_framePos)
        {
            m_offset = Node.Position - m_framePos;
            Reset();
            OnMoved();
        }
    }

    protected override void OnCreated() => Reset();

    protected override void OnFrame() => SetPosition();

    protected abstract void OnMoved();

    protected void Gather(List<Node> followers)
    {
        foreach (var follower in followers)
        {
            follower.Position = m_framePos;
        }
    }
}

namespace Torvane;

/// <summary>Keeps its node at the height of another.</summary>
public class LockPosition : Component
{
    public Node? m_target;

    protected override void OnFrame()
    {
        if (m_target.IsAlive())
        {
            Node.LocalPosition = Node.LocalPosition with { Y = m_target.LocalPosition.Y };
        }
    }
}

namespace Torvane;

/// <summary>Turns its node against another one, so that a child of something that spins stays level.</summary>
public class InverseRotate : Component
{
    public Node? m_target;

    protected override void OnFrame()
    {
        if (m_target.IsAlive())
        {
            Node.LocalEuler = -m_target.LocalEuler;
        }
    }
}

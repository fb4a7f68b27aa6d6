namespace Torvane;

/// <summary>Keeps its node's width in spite of another node's depth scale.</summary>
public class LockScale : Component
{
    private const float HeightScale = 2.2f;

    public Node? m_target;

    protected override void OnFrame()
    {
        if (m_target.IsAlive())
        {
            Node.LocalScale = new Vector3(1 / m_target.LocalScale.Z, HeightScale, 1);
        }
    }
}

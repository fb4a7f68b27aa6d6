namespace Torvane;

/// <summary>Scrolls its node to the left without end, jumping back after a set distance.</summary>
public class MoveLoop : Component
{
    public WardType m_Ward;
    public float m_LoopDistan = 100;
    public float m_Speed = 20;

    private float m_TmpDistanc;
    private float m_baseX;

    protected override void OnStarted() => m_baseX = Node.LocalPosition.X;

    protected override void OnFrame()
    {
        m_TmpDistanc += m_Speed * Time.Delta;
        if (m_TmpDistanc > m_LoopDistan)
        {
            m_TmpDistanc -= m_LoopDistan;
        }

        Node.LocalPosition = new Vector3(m_baseX - m_TmpDistanc, Node.LocalPosition.Y, 0);
    }
}

namespace Torvane;

/// <summary>Keeps another node as large as its own, plus a margin.</summary>
public class UGUISize : Component
{
    public Node? m_rectTransform;
    public Vector2 m_xy;

    protected override void OnFrame()
    {
        if (m_rectTransform.IsAlive())
        {
            m_rectTransform.SizeDelta = Node.SizeDelta + m_xy;
        }
    }
}

namespace Torvane;

/// <summary>Moves its node a set distance in one direction at an even speed, and lands exactly.</summary>
public abstract class WardMover : Component
{
    private static readonly Vector3[] tower = [Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX];

    public WardType m_ward;
    public float m_distance = 100;
    public float m_speed = 10;

    private float m_TmpDistanc;

    /// <summary>True while it is moving.</summary>
    public bool isDong { get; private set; }

    protected void SetOff()
    {
        m_TmpDistanc = m_distance;
        isDong = m_distance > 0;
    }

    protected override void OnFrame()
    {
        if (isDong)
        {
            float step = MathF.Min(m_speed * Time.Delta, m_TmpDistanc);
            m_TmpDistanc -= step;
            isDong = m_TmpDistanc > 0;
            Node.LocalPosition += tower[(int)m_ward] * step;
        }
    }
}

/*
 * Closes a share of the gap to its target each frame, and stands still without a living target.
 */
namespace Torvane;

/// <summary>Trails after another node, hovering just above it.</summary>
public class MoveTarget : Component
{
    private const float CatchUpRate = 5;

    private static readonly Vector3 Hover = new(0, 0.02f, 0);

    public Node? m_target;

    public void OnPlay(Node? target) => m_target = target;

    protected override void OnFrame()
    {
        if (m_target.IsAlive())
        {
            // A frame of 0.02 seconds closes a tenth of the gap; from 0.2 seconds on, the clamp
            // prevents overshooting.
            Node.Position = Vector3.Lerp(Node.Position, m_target.Position + Hover, MathEx.Clamp01(Time.Delta * CatchUpRate));
        }
    }
}

namespace Torvane;

/// <summary>Runs a progress from 0 to past 1 on the scheduler's per-frame loop, which also serves a hidden node.</summary>
public abstract class CurveDriven : Component
{
    private float m_speed;

    /// <summary>The progress, which overshoots 1 on the last frame.</summary>
    protected float m_curr { get; private set; }

    protected abstract void Show();

    protected void Run(float duration)
    {
        m_curr = 0;
        m_speed = CommonFunction.DurationToSpeed(duration);
        DelayFunction.Static_RunFunctionLoopUpdate2(Step, Node);
    }

    protected float ValueOf(Curve? curve) => CommonFunction.CurveValue(curve, m_curr);

    private void Step()
    {
        m_curr += m_speed * Time.Delta;
        Show();
        if (m_curr > 1)
        {
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(Step);
        }
    }
}

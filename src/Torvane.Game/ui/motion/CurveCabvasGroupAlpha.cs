namespace Torvane;

/// <summary>Fades its node's canvas group along a curve. Every play starts from the curve's beginning.</summary>
public class CurveCabvasGroupAlpha : CurveDriven
{
    public Curve? m_curve;

    public void Play(Curve? curve, float duration)
    {
        m_curve = curve;
        Run(duration);
    }

    protected override void Show() => Node.GetOrAdd<CanvasGroup>().Alpha = ValueOf(m_curve);
}

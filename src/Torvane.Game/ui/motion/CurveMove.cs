namespace Torvane;

/// <summary>Shows its node and moves it between two points of the world along a curve.</summary>
public class CurveMove : CurveDriven
{
    public Curve? m_curve;
    public float m_duration = 2;
    public Vector3 form;
    public Vector3 to = Vector3.One;

    /// <summary>True until the first frame of a move has shown the node.</summary>
    private bool isShow = true;

    /// <summary>A <paramref name="hideTime"/> above 0 hides the node that many seconds from now.</summary>
    public void OnPlay(Vector3 from, Vector3 to, Curve? curve, float duration, float hideTime)
    {
        (form, this.to, m_curve) = (from, to, curve);
        isShow = true;
        Run(duration);
        if (hideTime > 0)
        {
            DelayFunction.Static_RunFunctionForSeconds(() => Node.SetActive(false), Node, hideTime);
        }
    }

    protected override void Show()
    {
        Node.Position = CommonFunction.Vector3Lerp(form, to, ValueOf(m_curve));
        if (isShow)
        {
            isShow = false;
            Node.SetActive(true);
        }
    }
}

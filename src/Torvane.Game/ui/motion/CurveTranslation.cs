/*
 * Plays one curve per axis and adds only the change since the last frame to the node's position,
 * so other movers keep their effect. The OnPlay methods choose the axes and restart the progress
 * in CurveDriven, which then calls Show every frame.
 */
namespace Torvane;

/// <summary>Offsets its node along a curve for each axis, on top of whatever else moves it: a screen shake.</summary>
public class CurveTranslation : CurveDriven
{
    public const string Play = "VibrationScreenPlay";

    public Curve? m_curveX;
    public Curve? m_curveY;

    /// <summary>The sums of all moves so far.</summary>
    public float AccOffsetX;
    public float AccOffsetY;

    private float offsetX;
    private float offsetY;
    private bool movesX;
    private bool movesY;

    public void OnPlay(Curve? curveX, Curve? curveY, float duration)
    {
        (m_curveX, m_curveY) = (curveX, curveY);
        Begin(alongX: true, alongY: true, duration);
    }

    public void OnPlayX(Curve? curveX, float duration)
    {
        m_curveX = curveX;
        Begin(alongX: true, alongY: false, duration);
    }

    public void OnPlayY(Curve? curveY, float duration)
    {
        m_curveY = curveY;
        Begin(alongX: false, alongY: true, duration);
    }

    protected override void Show()
    {
        float x = movesX ? ValueOf(m_curveX) : 0;
        float y = movesY ? ValueOf(m_curveY) : 0;
        // With curve values of 3 and then 5, the second frame moves the node by 2. A curve that
        // ends at 0 therefore brings the node back.
        var move = new Vector3(x - offsetX, y - offsetY, 0);
        Node.LocalPosition += move;
        AccOffsetX += move.X;
        AccOffsetY += move.Y;
        (offsetX, offsetY) = (x, y);
        // Logs only for a play along y alone, on its last frame.
        if (!movesX && m_curr > 1)
        {
            MyDebug.LogCyan(m_curr);
        }
    }

    private void Begin(bool alongX, bool alongY, float duration)
    {
        (movesX, movesY) = (alongX, alongY);
        offsetX = offsetY = 0;
        Run(duration);
    }
}

/*
 * Averages the frame rate over an interval: frames are counted and divided by the real time they
 * took. A refresh needs both the real interval and MayRefresh, which a subclass can tie to game
 * time.
 */
namespace Torvane;

/// <summary>Lifts the frame-rate target and shows the rate reached, refreshed at an interval of real seconds.</summary>
public abstract class FrameRateLabel(int targetRate, float m_UpdateShowDeltaTime, Rect area, GuiStyle style) : Component, IGuiDrawer
{
    private double m_LastUpdateShowTime;
    private int m_FrameUpdate;
    private string caption = "FPS: 0";

    public float m_FPS { get; private set; }

    /// <summary>Game time since the last refresh.</summary>
    protected float timede { get; private set; }

    protected virtual bool MayRefresh => true;

    public void OnGui() => Gui.Label(area, caption, style);

    protected override void OnCreated()
    {
        App.TargetFrameRate = targetRate;
        Gui.Attach(this);
    }

    /// <summary>
    /// Sets the start of the first interval, so that its frames are not divided by time that passed
    /// before the label started.
    /// </summary>
    protected override void OnStarted() => m_LastUpdateShowTime = Time.RealNow;

    protected override void OnFrame()
    {
        m_FrameUpdate++;
        timede += Time.Delta;
        var elapsed = Time.RealNow - m_LastUpdateShowTime;
        if (elapsed >= m_UpdateShowDeltaTime && MayRefresh)
        {
            // 30 frames over 0.5 real seconds show as 60.
            m_FPS = (float)(m_FrameUpdate / elapsed);
            caption = $"FPS: {m_FPS:0.#}";
            (m_FrameUpdate, timede, m_LastUpdateShowTime) = (0, 0, Time.RealNow);
        }
    }
}

/*
 * Plays the closing of a node: Close records the starting scales and speeds, and OnFrame then
 * moves scale and alpha until the target is reached. Until Close has been called there is no
 * canvas group, and frames do nothing. Marked children are scaled the opposite way, so they seem
 * to keep their size.
 */
namespace Torvane;

/// <summary>Scales a node while fading it out, in real time, and then destroys it.</summary>
public class AniTransitionClose : Component
{
    public float m_CurrValue = 0.5f;
    public float m_TargetValue = 1;
    public float m_dur = 0.4f;

    private Vector3 m_baseScale;
    private List<Vector3> m_baseScales = [];
    private float speed;
    private float alphaSpeed;
    private List<IgnoreTransition> ignore = [];
    private CanvasGroup? canvasGroup;
    private bool isUp;
    private bool isUpdate = true;

    public void Close(float current, float target, float duration)
    {
        canvasGroup = Node.GetOrAdd<CanvasGroup>();
        canvasGroup.Alpha = 1;
        (m_CurrValue, m_TargetValue, m_dur) = (current, target, duration);
        // Scale and alpha both take the whole duration, which must be above 0: from 1 to 0.7 in
        // 0.2 seconds is 1.5 a second, and the alpha falls by 5 a second.
        speed = MathF.Abs(target - current) / duration;
        alphaSpeed = 1 / duration;
        m_baseScale = Node.LocalScale;
        ignore = Node.GetAllInChildren<IgnoreTransition>();
        m_baseScales = ignore.ConvertAll(child => child.Node.LocalScale);
        isUp = target > current;
    }

    protected override void OnFrame()
    {
        // Destruction waits for the frame after the target was reached.
        if (!isUpdate)
        {
            Node.Destroy();
        }
        else if (canvasGroup is not null)
        {
            canvasGroup.Alpha -= alphaSpeed * Time.RealDelta;
            Rescale(speed * Time.RealDelta);
        }
    }

    private void Rescale(float step)
    {
        m_CurrValue = isUp ? MathF.Min(m_CurrValue + step, m_TargetValue) : MathF.Max(m_CurrValue - step, m_TargetValue);
        // The exact comparison works because Min and Max stop at the target value itself.
        isUpdate = m_CurrValue != m_TargetValue;
        Node.LocalScale = m_baseScale * m_CurrValue;
        for (var i = 0; i < ignore.Count; i++)
        {
            // At 0.7 a child of scale 1 gets about 1.43, which cancels the parent's shrinking.
            ignore[i].Node.LocalScale = m_baseScales[i] / m_CurrValue;
        }
    }
}

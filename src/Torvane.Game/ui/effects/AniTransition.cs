/*
 * Plays the opening of a node: OnEnabled calls Open, which sets the starting state, and OnFrame
 * moves scale and alpha until the target is reached, then idles. The node's own scale is
 * overwritten with a uniform one, while marked children are scaled the opposite way to keep their
 * apparent size.
 */
namespace Torvane;

/// <summary>Grows and fades its node in, in real time, whenever it is shown.</summary>
public class AniTransition : Component
{
    private const float OpeningScale = 0.7f;
    private const float OpeningSeconds = 0.2f;

    public float m_CurrValue = OpeningScale;
    public float m_TargetValue = 1;
    public float m_dur = OpeningSeconds;

    private List<(Node Node, Vector3 BaseScale)> ignore = [];
    private float speed;
    private float alphaSpeed;
    private bool isEnable;

    public void Open(float from, float to, float duration)
    {
        Node.GetOrAdd<CanvasGroup>().Alpha = 0;
        (m_CurrValue, m_TargetValue) = (from, to);
        // The duration must be above 0. From 0.7 to 1 in 0.2 seconds the scale grows by 1.5 a
        // second and the alpha by 5.
        speed = MathF.Abs(to - from) / duration;
        alphaSpeed = 1 / duration;
        Node.LocalScale = new Vector3(from);
        // A child keeps the scale first recorded: one that an interrupted opening has enlarged must not grow with every opening.
        var known = ignore.ToDictionary();
        // Collected anew at each opening: children added since then enter with their present
        // scale, and those that are gone drop out.
        ignore = [.. Node.GetAllInChildren<IgnoreTransition>().Select(mark => mark.Node)
            .Select(child => (child, known.GetValueOrDefault(child, child.LocalScale)))];
        isEnable = true;
    }

    protected override void OnEnabled() => Open(OpeningScale, 1, OpeningSeconds);

    protected override void OnFrame()
    {
        if (!isEnable)
        {
            return;
        }

        m_CurrValue = MathEx.MoveTowards(m_CurrValue, m_TargetValue, speed * Time.RealDelta);
        // MoveTowards does not overshoot, so the value meets the target exactly and this frame is
        // the last to do any work.
        isEnable = m_CurrValue != m_TargetValue;
        var canvasGroup = Node.GetOrAdd<CanvasGroup>();
        canvasGroup.Alpha = MathEx.Clamp01(canvasGroup.Alpha + alphaSpeed * Time.RealDelta);
        Node.LocalScale = new Vector3(m_CurrValue);
        foreach (var (child, baseScale) in ignore)
        {
            // At 0.85 a child with base scale 1 gets about 1.18, and at 1 it is back at its base.
            child.LocalScale = baseScale / m_CurrValue;
        }
    }
}

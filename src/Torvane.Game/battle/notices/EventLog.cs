namespace Torvane;

/// <summary>The commentary of a match, a line for each event, with the newest in view.</summary>
public sealed class EventLog : Component
{
    public const string LineAddress = "AbInside/Prefabs/EventLogText";

    private const float LineGap = 10;

    /// <summary>Shown until there is something to report.</summary>
    public Node welcome = null!;

    private Node content = null!;
    private Node viewport = null!;
    private Node m_elogText = null!;
    private float height;

    public void addLog(string str)
    {
        welcome.SetActive(false);
        var line = m_elogText.Instantiate(content).Require<EventLogText>();
        line.rt.LocalScale = Vector3.One;
        line.rt.AnchoredPosition = new Vector2(0, -height);
        line.setText(str);
        height += line.getHeight() + LineGap;
        content.SizeDelta = content.SizeDelta with { Y = height };
        content.LocalPosition = new Vector3(0, Math.Max(height - viewport.Size.Y, 0), 0);
    }

    protected override void OnCreated()
    {
        content = Node.FindDeep("Content")!;
        viewport = content.Parent!;
        m_elogText = Resources.Require<Node>(LineAddress);
    }
}

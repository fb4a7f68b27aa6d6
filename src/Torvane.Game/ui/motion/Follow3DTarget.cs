namespace Torvane;

/// <summary>Keeps a marker of the interface over an object of the world, and an arrow pointing at the marker.</summary>
public class Follow3DTarget : Component
{
    private const float RevealSeconds = 2;

    public Node m_target = null!;
    public Node m_imageTarget = null!;
    public Node m_image = null!;
    public List<Node> m_objectLists = [];
    public float time;

    /// <summary>Shows the listed objects one after another.</summary>
    public void OnButton() =>
        Node.Add<AddTimeProgress>().OnPlay(RevealSeconds, progress => CommonFunction.SetObjcetProgress(m_objectLists, progress));

    protected override void OnFrame()
    {
        m_imageTarget.LocalPosition = CommonFunction.Pos3DToScreenPosition(m_target);
        CommonFunction.UILookAtTarget(m_image, m_imageTarget);
    }
}

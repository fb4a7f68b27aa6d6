namespace Torvane;

/// <summary>The stage map's picture. It follows the level by moving itself, while the player's dragging moves its content.</summary>
public sealed class StageBg : ScrollView
{
    /// <summary>The levels that take the picture through its whole travel.</summary>
    private const int LevelsPerSweep = 20;

    public int minPosY = -1200;
    public int maxPosY = -120;

    private Node rectTrans => Node;

    public void Init(int level)
    {
        var y = -maxPosY - (level % LevelsPerSweep * ((-maxPosY - minPosY) / LevelsPerSweep));
        rectTrans.AnchoredPosition = new Vector2(rectTrans.LocalPosition.X, Math.Clamp(y, minPosY, maxPosY));
        StopMovement();
        Content.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (Horizontal, Vertical, Content) = (false, true, Node.Children[0]);
        View = Node.Parent;
    }
}

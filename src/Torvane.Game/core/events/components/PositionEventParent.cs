/*
 * Dispatches itself as the argument of its command, and the sons that answer enter themselves and
 * their follow components in its lists. Each movement noticed by the base class is then added to
 * the sons.
 */
namespace Torvane;

/// <summary>Carries along the <see cref="PositionEventSon"/> nodes that answer its command, wherever they are in the scene.</summary>
public class PositionEventParent : PositionWatcher
{
    public PositionEvent m_Event;

    private readonly List<Node> m_sons = [];
    private readonly List<PositionFollow> m_followsons = [];

    public void FindPositionSon()
    {
        MyDebug.LogViolet($"{Node} 发生type = {m_Event} 的跟随(parent)");
        // Without this, movement not yet passed on would also shift the sons that attach now.
        Reset();
        DispathMethod.dispathEvent(m_Event.ToString(), this);
    }

    public void AddSon(Node son) => CommonFunction.AddList(m_sons, son);

    public void RemoveSon(Node son) => m_sons.Remove(son);

    public void AddFollow(PositionFollow follow) => CommonFunction.AddList(m_followsons, follow);

    public void RemoveFollow(PositionFollow follow) => m_followsons.Remove(follow);

    protected override void OnCreated()
    {
        base.OnCreated();
        MyDebug.LogViolet($"{Node} 注册type = {m_Event} 的跟随(parent)");
    }

    protected override void OnMoved()
    {
        foreach (var son in m_sons)
        {
            // Adding the offset keeps the distance: when the parent goes from x 3 to 5, a son at
            // 10 goes to 12.
            son.Position += m_offset;
        }

        m_followsons.ForEach(static follow => follow.SetPosition());
    }
}

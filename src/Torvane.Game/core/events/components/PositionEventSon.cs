/*
 * Waits under its command's name until a parent dispatches itself, then enters its node and the
 * follow components below it in that parent's lists, and withdraws them when destroyed.
 */
namespace Torvane;

/// <summary>Attaches its node to the <see cref="PositionEventParent"/> that dispatches its command.</summary>
public class PositionEventSon : Component
{
    public PositionEvent m_Event;

    /// <summary>Whether it goes on answering after the first parent.</summary>
    public bool isMul;

    /// <summary>
    /// Remembers what was handed to the parent, so that destruction withdraws the same components.
    /// </summary>
    private List<PositionFollow> follows = [];

    public PositionEventParent? parent { get; private set; }

    public void OnParent(object? sender)
    {
        parent = sender as PositionEventParent;
        if (parent.IsAlive())
        {
            parent.AddSon(Node);
            follows = Node.GetAllInChildren<PositionFollow>();
            follows.ForEach(parent.AddFollow);
        }

        // Runs even if the sender was no living parent, so without isMul the first dispatch of the
        // command is the only one answered.
        if (!isMul)
        {
            StopAnswering();
        }
    }

    protected override void OnCreated()
    {
        DispathMethod.registerEvent(m_Event.ToString(), OnParent);
        MyDebug.LogViolet($"{Node} 注册type = {m_Event} 的跟随(son)");
    }

    protected override void OnDestroyed()
    {
        StopAnswering();
        if (parent.IsAlive())
        {
            parent.RemoveSon(Node);
            follows.ForEach(parent.RemoveFollow);
        }
    }

    private void StopAnswering() => DispathMethod.removeEvent(m_Event.ToString(), OnParent);
}

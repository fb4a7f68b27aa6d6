/*
 * Keeps static lists of components, separate for each T, and hides items for later use instead of
 * destroying them. RecycleItem deactivates a living item and lists it as free; PoolRecycle does so
 * for one group or for all of m_loopItems. Subclasses reach the lists directly.
 */
namespace Torvane;

/// <summary>A registry of the instances of one component type, so that they can be put away by group and used again.</summary>
public class MyBehaviourLoop<T> : MyBehaviourBase
    where T : Component
{
    private const int AllGroups = 0;

    protected static readonly List<T> m_loopItems = [];
    protected static readonly Dictionary<int, List<T>> m_group = [];
    protected static List<T> m_recycleItem = [];

    public static void AddGroupItem(T item, int groupId)
    {
        m_group.TryAdd(groupId, []);
        if (!m_group[groupId].Contains(item))
        {
            m_group[groupId].Add(item);
        }
    }

    public static void RecycleItem(T? item)
    {
        if (item.IsAlive())
        {
            item.Node.SetActive(false);
            m_recycleItem.Add(item);
        }
    }

    public static void PoolRecycle(int group = AllGroups)
    {
        if (group == AllGroups)
        {
            // Starts afresh, since the registered items are all added again below; those already
            // free would otherwise be listed twice.
            m_recycleItem = [];
            m_loopItems.ForEach(RecycleItem);
            m_group.Clear();
        }
        else if (m_group.TryGetValue(group, out var items))
        {
            items.ForEach(RecycleItem);
            // The emptied group stays registered and can be filled again.
            items.Clear();
        }
    }
}

namespace Torvane;

// Instances of the templates of the resource registry. An id that it cannot give yields null.
public static partial class CommonFunction
{
    private static readonly Dictionary<string, Component?> InstanceCache = [];

    /// <summary>Under a parent, <paramref name="isSale"/> starts the instance at scale zero.</summary>
    public static Node? InstanceMould(string name, Node? parent, bool isSale = false)
    {
        var instance = LoadManager.Load(name);
        if (parent.IsAlive())
        {
            Static_InitParent(instance, parent, Vector3.Zero, Vector3.Zero, isSale ? Vector3.Zero : Vector3.One);
        }

        return instance;
    }

    public static T? InstanceMould<T>(string name, Node? parent) where T : class
    {
        var instance = LoadManager.Load(name);
        instance?.SetActive(true);
        return instance is null ? null : PlaceUnder(instance, parent).GetInChildren<T>();
    }

    /// <summary>One instance for each name: a cached one is enabled anew and brought to the front.</summary>
    public static T? InstanceMouldCache<T>(string name, Node? parent, out bool isCacheMould) where T : Component
    {
        var cached = InstanceCache.GetValueOrDefault(name);
        isCacheMould = cached.IsAlive();
        if (!cached.IsAlive())
        {
            return (T?)(InstanceCache[name] = InstanceMould<T>(name, parent));
        }

        cached.Node.SetActive(false);
        cached.Node.SetActive(true);
        cached.Node.MoveToFront();
        return (T)cached;
    }

    /// <summary>The item at the index, or a new one appended to the list.</summary>
    public static T? GetItem<T>(string id, Node? parent, int index, List<T> items) where T : Component
    {
        if (index < items.Count)
        {
            return items[index];
        }

        var item = InstanceMould<T>(id, parent);
        AddList(items, item);
        return item;
    }

    /// <summary>Takes the first spare item out of the list, or makes a new one.</summary>
    public static T? PushItem<T>(string id, Node? parent, List<T> spares) where T : Component
    {
        var item = spares.Count > 0 ? spares[0] : InstanceMould<T>(id, parent);
        if (item is not null)
        {
            spares.Remove(item);
            item.Node.SetActive(true);
            PlaceKeepingRotation(item.Node, parent);
        }

        return item;
    }
}

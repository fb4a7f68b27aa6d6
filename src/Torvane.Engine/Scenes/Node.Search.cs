namespace Torvane.Engine;

// Finding components and nodes. Descendants are visited depth first, in sibling order.
public sealed partial class Node
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() => [.. components.OfType<T>()];

    /// <summary>The first on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].ActiveSelf ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>All on this node and below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The first on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The direct child of that name, or the node at a path such as "Bar/Fill".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children.Find(child => child.Name == step));

    /// <summary>The first node of that name at any depth, this one and inactive ones included.</summary>
    public Node? FindDeep(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].ActiveSelf)
                {
                    pending.Push(node.children[i]);
                }
            }
        }
    }
}

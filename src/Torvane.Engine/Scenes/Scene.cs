namespace Torvane.Engine;

/// <summary>A set of root nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    private IEnumerable<Node>? waitingRoots;

    internal Scene(string name, IEnumerable<Node> roots)
    {
        Name = name;
        waitingRoots = roots;
    }

    public string Name { get; }

    /// <summary>True from its activation until it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Brings a scene that was loaded without activation to life. It does not make it the active scene.</summary>
    public void Activate()
    {
        if (waitingRoots is null)
        {
            return;
        }

        var roots = waitingRoots.Select(root => (Node: root, WasActive: root.ActiveSelf)).ToList();
        waitingRoots = null;
        IsLoaded = true;
        Scenes.Join(this);

        // Every root is in the scene before the first one wakes.
        foreach (var (node, _) in roots)
        {
            node.SetActive(false);
            node.Enter(null, this);
        }

        Node.WakeTogether([.. roots.Where(root => root.WasActive).Select(root => root.Node)]);
    }

    public override string ToString() => Name;

    internal void DestroyContents()
    {
        waitingRoots = null;
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
        {
            root.DestroyNow();
        }
    }
}

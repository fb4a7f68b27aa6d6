namespace Torvane.Engine;

/// <summary>
/// One object of the scene graph: a name, a place, a rectangle, components and children. A new node belongs to no scene and is
/// inert, which is what a template is; it comes to life when it enters a scene or gets a parent that is in one.
/// </summary>
public sealed partial class Node(string name = "") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>In draw order: a later child covers an earlier one.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down to this node, leaving out nameless nodes.</summary>
    public string Path => Parent is null ? Name : Name.Length == 0 ? Parent.Path : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                InvalidateParentLayout();
            }
        }
    }

    private List<Node>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>A live, empty node under the parent, or at the root of the active scene.</summary>
    public static Node Create(string name, Node? parent = null) => new Node(name).Enter(parent);

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            InvalidateParentLayout();
            FollowParent(Scene);
        }
    }

    /// <summary>Moves under another parent (and into its scene), or to the root of its own scene.</summary>
    /// <param name="parent">The new parent; the node becomes its last child.</param>
    /// <param name="keepWorld">Whether it stays where it is seen, rather than keeping its local placement.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"'{parent}' cannot take '{this}': it is destroyed or lies inside it.");
        }

        var placement = keepWorld ? CaptureWorldPlacement() : null;
        Attach(parent, parent is null ? Scene : parent.Scene, placement);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Moves the whole tree that this node is in out of its scene, so that it outlives every scene change.</summary>
    public void KeepAcrossScenes() => Root.Attach(null, Scenes.Persistent);

    /// <summary>Whether this is the other node or one of its descendants.</summary>
    public bool IsWithin(Node? ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Adds a component. <paramref name="configure"/> runs before it is created.</summary>
    public T Add<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T { Node = this };
        configure?.Invoke(component);
        return Add(component);
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        (component as INodeAttachment)?.Attached();
        component.FollowNode();
        return component;
    }

    /// <summary>A live deep copy, with the references inside the subtree pointing at the copies.</summary>
    public Node Instantiate(Node? parent = null) => NodeCopier.Copy(this).Enter(parent);

    public override void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        var nodes = SelfAndDescendants().ToList();
        nodes.ForEach(node => node.isDying = true);
        FollowParent(Scene);

        // Everything stays alive until the last callback has run, so that each may still reach its neighbours.
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
        {
            component.Die();
        }

        foreach (var node in SelfAndDescendants())
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.MarkDestroyed());
        }

        InvalidateParentLayout();
        Siblings?.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    internal Node Enter(Node? parent, Scene? scene = null)
    {
        if (parent is { IsDestroyed: true })
        {
            parent = null;
        }

        Attach(parent, parent is null ? scene ?? Scenes.Active : parent.Scene);
        return this;
    }

    /// <summary>Activates several roots as one, so that a component being created can already find the others.</summary>
    internal static void WakeTogether(List<Node> roots)
    {
        List<Component>? affected = null;
        foreach (var root in roots)
        {
            root.ActiveSelf = true;
            root.Settle(root.Scene, ref affected);
        }

        affected?.ForEach(static component => component.FollowNode());
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Attach(Node? parent, Scene? scene, WorldPlacement? placement = null)
    {
        InvalidateParentLayout();
        Siblings?.Remove(this);
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        if (placement is { } kept)
        {
            RestoreWorldPlacement(kept);
        }

        InvalidateSize();
        FollowParent(scene);
    }

    /// <summary>Settles the whole subtree's state first and calls its components afterwards, so they see a consistent tree.</summary>
    private void FollowParent(Scene? scene)
    {
        List<Component>? affected = null;
        Settle(scene, ref affected);
        affected?.ForEach(static component => component.FollowNode());
    }

    private void Settle(Scene? scene, ref List<Component>? affected)
    {
        var active = scene is not null && ActiveSelf && !isDying && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy && scene == Scene)
        {
            return;
        }

        Scene = scene;
        if (active != ActiveInHierarchy)
        {
            ActiveInHierarchy = active;
            (affected ??= []).AddRange(components);
        }

        foreach (var child in children)
        {
            child.Settle(scene, ref affected);
        }
    }
}

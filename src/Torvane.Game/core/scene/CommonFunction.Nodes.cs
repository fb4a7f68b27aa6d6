namespace Torvane;

// Showing, destroying, copying and finding nodes. "Missing" is null or destroyed.
public static partial class CommonFunction
{
    public static void InvokeVoidDelegate(DelayFunction.VoidDelegate? callback) => callback?.Invoke();

    public static void Destroy(Node? node) => node?.Destroy();

    public static void HideScenesSceneObject(string name) => Scenes.FindNamed(name)?.SetActive(false);

    /// <summary>Moves a node to the target's x and z, with a y of 0.</summary>
    public static void SetPosition(Node? node, Node? target)
    {
        if (node.IsAlive() && target.IsAlive())
        {
            node.Position = target.Position with { Y = 0 };
        }
    }

    public static void SetActive(bool active, params Node?[] nodes) => SetActive3(active, nodes);

    public static void SetActive2(bool active, params Node?[] nodes) => SetActive3(active, nodes);

    public static void SetActive3(bool active, IReadOnlyList<Node?> nodes) => ShowWhere(nodes, _ => active);

    /// <summary>Shows one element and hides the others.</summary>
    public static void ShowItem(IReadOnlyList<Node> nodes, int index) => ShowWhere(nodes, i => i == index);

    /// <summary>Shows the elements that the progress has filled.</summary>
    public static void SetObjcetProgress(IReadOnlyList<Node?>? nodes, float progress) =>
        ShowWhere(nodes, i => MathEx.Clamp01(progress) >= (i + 1f) / nodes!.Count);

    /// <summary>Shows the elements at or beyond the progress.</summary>
    public static void SetObjcetProgress2(IReadOnlyList<Node?>? nodes, float progress) =>
        ShowWhere(nodes, i => MathEx.Clamp01(progress) <= (float)i / nodes!.Count);

    public static void SetObjcetProgressIndex(IReadOnlyList<Node?>? nodes, int index) => ShowWhere(nodes, i => i < index);

    public static void DestroyList(List<Node> nodes)
    {
        nodes.ForEach(Destroy);
        nodes.Clear();
    }

    public static void DestroyChild(Node node) => DestroyList([.. node.Children]);

    public static void Destory<T>(List<T> components) where T : Component => components.ForEach(component => component.Node.Destroy());

    /// <summary>A copy on its parent's pivot and unscaled; its rotation stays.</summary>
    public static Node CloneSceneObject(Node original, Node? parent)
    {
        var copy = original.Instantiate(parent);
        PlaceKeepingRotation(copy, parent);
        return copy;
    }

    public static T CloneSceneObject<T>(T original, Node? parent) where T : Component =>
        PlaceUnder(original.Node.Instantiate(parent), parent).GetAll<T>()[original.Node.GetAll<T>().IndexOf(original)];

    public static Node CreateSceneObject(string name, Node? parent) => PlaceUnder(Node.Create(name, parent), parent);

    public static void Static_InitParent(Node? target, Node? parent, Vector3 position, Vector3 euler, Vector3 scale)
    {
        if (!target.IsAlive())
        {
            return;
        }

        if (parent.IsAlive())
        {
            target.SetParent(parent);
        }

        target.LocalPosition = position;
        target.LocalScale = scale;
        target.LocalEuler = euler;
    }

    /// <summary>Hides the live elements and gives them as a new list.</summary>
    public static List<T> Recycle<T>(List<T> items) where T : Component
    {
        var recycled = items.FindAll(item => item.IsAlive());
        recycled.ForEach(item => item.Node.SetActive(false));
        return recycled;
    }

    /// <summary>All descendants, depth first, inactive ones too. Like the searches below, it leaves out the node itself.</summary>
    public static List<Node> GetChildFormList(Node node) => [.. Descendants(node)];

    public static Node? Find(Node node, string name) => Descendants(node).FirstOrDefault(child => child.Name == name);

    public static List<T> GetComponentsInChildren<T>(Node node) where T : class => [.. Descendants(node).Select(PartOf<T>).OfType<T>()];

    public static List<T> GetComponentsInChildren2<T>(Node node) where T : class => GetComponentsInChildren<T>(node);

    public static T? GetComponentInChildren<T>(Node node) where T : class => GetComponentsInChildren<T>(node).FirstOrDefault();

    /// <summary>Searches below the node, then below each of its ancestors in turn.</summary>
    public static T? GetComponentsByName<T>(Node node, string name) where T : class =>
        Find(node, name) is { } found ? PartOf<T>(found) : node.Parent is { } parent ? GetComponentsByName<T>(parent, name) : null;

    /// <summary>The node's component of a type, or the node itself when that is what is asked for.</summary>
    internal static T? PartOf<T>(Node? node) where T : class => node as T ?? node?.Get<T>();

    private static IEnumerable<Node> Descendants(Node node) => node.SelfAndDescendants().Skip(1);

    private static Node PlaceUnder(Node node, Node? parent) => parent.IsAlive() ? node._SetDefaultTransform(parent) : node;

    private static void PlaceKeepingRotation(Node node, Node? parent)
    {
        if (parent.IsAlive())
        {
            Static_InitParent(node, parent, Vector3.Zero, node.LocalEuler, Vector3.One);
        }
    }

    private static void ShowWhere(IReadOnlyList<Node?>? nodes, Func<int, bool> isShown)
    {
        for (var i = 0; i < nodes?.Count; i++)
        {
            nodes[i]?.SetActive(isShown(i));
        }
    }
}

using System.Diagnostics;

namespace Torvane;

/// <summary>Lookups and child placement on any node.</summary>
public static partial class EngineExtend
{
    private static Stopwatch? sw;

    /// <summary>A direct child (or path) wins over deeper ones, and among those the first subtree. Inactive children count.</summary>
    public static Node? GetChildByName(this Node node, string name)
    {
        var found = node.Find(name);
        for (var i = 0; found is null && i < node.Children.Count; i++)
        {
            found = node.Children[i].GetChildByName(name);
        }

        return found;
    }

    public static Node? GetTransform(this Node node, string name) => node.GetChildByName(name);

    public static Node? GetSceneObject(this Node node, string name) => node.GetChildByName(name);

    /// <summary>A node is its own rectangle.</summary>
    public static Node GetRectTransform(this Node node) => node;

    /// <summary>A node is its own, only transform.</summary>
    public static Node[] GetTransforms(this Node node) => [node];

    /// <summary>The node and its active descendants.</summary>
    public static List<Node> GetAllChild(this Node node) => [.. node.SelfAndDescendants(includeInactive: false)];

    public static float GetPosX(this Node node, bool isLocal) => PositionOf(node, isLocal).X;

    public static float GetPosY(this Node node, bool isLocal) => PositionOf(node, isLocal).Y;

    public static float GetPosZ(this Node node, bool isLocal) => PositionOf(node, isLocal).Z;

    public static void SetChildActive(this Node node, string name, bool active) =>
        (node.GetChildByName(name) ?? throw new ArgumentException($"'{node}' has no child '{name}'", nameof(name))).SetActive(active);

    public static void HideAllChild(this Node node) => node.Children.ToList().ForEach(child => child.SetActive(false));

    public static void ShowAllChild(this Node node) => node.Children.ToList().ForEach(child => child.SetActive(true));

    /// <summary>Hides the children now and destroys them at the end of the frame.</summary>
    public static void ClearAllChild(this Node node)
    {
        node.HideAllChild();
        CommonFunction.DestroyChild(node);
    }

    public static Node? CreateLocalChild(this Node parent, Node? template) =>
        template.IsAlive() ? template.Instantiate(parent)._SetDefaultTransform(parent) : null;

    public static Node CreateLocalEmptyChild(this Node parent, string name)
    {
        var child = Node.Create(name, parent);
        child.SizeDelta = Vector2.Zero;
        return child._SetDefaultTransform(parent);
    }

    /// <summary>A copy of the built-in template at the path, or an empty child named after it.</summary>
    public static Node CreateLocalChildLoad(this Node parent, string path) =>
        parent.CreateLocalChild(Resources.Load<Node>(path)) ?? parent.CreateLocalEmptyChild(path.Split('/')[^1]);

    /// <summary>Puts the node on its new parent's pivot, unturned and unscaled.</summary>
    public static Node _SetDefaultTransform(this Node node, Node parent)
    {
        CommonFunction.Static_InitParent(node, parent, Vector3.Zero, Vector3.Zero, Vector3.One);
        return node;
    }

    /// <summary>Starts the one stopwatch. The label only tells the caller's reader what is being timed.</summary>
    public static void StartWatch(string label) => sw = Stopwatch.StartNew();

    /// <summary>The whole milliseconds since <see cref="StartWatch"/>.</summary>
    public static string StopWatch()
    {
        var watch = sw ?? throw new InvalidOperationException("No stopwatch was started.");
        sw = null;
        return watch.ElapsedMilliseconds.ToString();
    }

    private static Vector3 PositionOf(Node node, bool isLocal) => isLocal ? node.LocalPosition : node.Position;
}

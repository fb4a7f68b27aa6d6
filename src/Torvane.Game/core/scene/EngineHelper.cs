namespace Torvane.GameFrameWork;

/// <summary>Finds named children at any depth, and their components.</summary>
public class EngineHelper
{
    public static Node? FindTheChildNode(Node node, string name) => node.GetChildByName(name);

    public static T? GetTheChildNodeComponetScripts<T>(Node node, string name) where T : class =>
        CommonFunction.PartOf<T>(FindTheChildNode(node, name));

    /// <summary>Gives the named child a new <typeparamref name="T"/> in place of those it has.</summary>
    public static T? AddChildNodeCompnent<T>(Node node, string name) where T : Component, new()
    {
        var child = FindTheChildNode(node, name);
        child?.GetAll<T>().ForEach(old => old.Destroy());
        return child?.Add<T>();
    }

    public static void AddChildNodeToParentNode(Node parent, Node child)
    {
        child.SetParent(parent, keepWorld: false);
        child._SetDefaultTransform(parent);
    }
}

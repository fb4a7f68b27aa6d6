using System.Runtime.CompilerServices;

namespace Torvane.Templates;

/// <summary>
/// The words that templates are written in. Builders make inert nodes, and modifiers return the node they are called on, so that the
/// code has the shape of the screen. This file ties nodes to components.
/// </summary>
public static partial class Ui
{
    /// <summary>
    /// Binds a field to this node, or to the first component of the field's type on or below it. The bound node takes the field's
    /// name unless it has one, which is how tests and guides find it.
    /// </summary>
    public static Node As<T>(this Node node, out T field, [CallerArgumentExpression(nameof(field))] string fieldName = "")
        where T : class?
    {
        field = node is T itself ? itself : node.GetAllInChildren<T>(includeInactive: true).FirstOrDefault()
            ?? throw new InvalidOperationException($"{fieldName} needs a {typeof(T).Name}, and its node has none.");
        var bound = (field as Component)?.Node ?? node;
        if (bound.Name.Length == 0)
        {
            bound.Name = fieldName[(fieldName.LastIndexOfAny(['.', ' ']) + 1)..];
        }

        return node;
    }

    /// <summary>A widget whose root carries a <typeparamref name="T"/>, whose fields <paramref name="build"/> binds.</summary>
    public static Node Widget<T>(Func<T, Node> build)
        where T : Component, new()
    {
        var component = new T();
        return build(component).With(component);
    }

    public static Node With<T>(this Node node, Action<T>? configure = null)
        where T : Component, new() => node.Add(configure).Node;

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    /// <summary>Changes the first <typeparamref name="T"/> on or below the node.</summary>
    public static Node Tweak<T>(this Node node, Action<T> change)
        where T : class
    {
        node.As(out T component, "");
        change(component);
        return node;
    }

    /// <summary>Adds children, in draw order.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(node, keepWorld: false);
        }

        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Registers a panel that opens by name.</summary>
    public static void Panel(this Catalogue catalogue, string name, Func<Node> build) =>
        catalogue.Template(UIManager.PanelAddress(name), build);

    /// <summary>Registers a panel that opens with a scene. Those of one scene open in the order registered.</summary>
    public static void StartPanel(this Catalogue catalogue, string scene, string name, Func<Node> build) =>
        catalogue.Template(UIManager.StartPanelAddress($"{scene}_{name}"), build, UIHelper.StartPanelLabel);
}

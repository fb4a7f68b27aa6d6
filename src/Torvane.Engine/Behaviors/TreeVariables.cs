namespace Torvane.Engine;

/// <summary>Variables by name: those of one tree, or the <see cref="Global"/> ones that all trees share.</summary>
public sealed class TreeVariables
{
    private readonly Dictionary<string, TreeVariable> byName = [];

    public static TreeVariables Global { get; } = new();

    /// <summary>The variable of that name, or null.</summary>
    public TreeVariable? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The variable of that name; it is made with <paramref name="initial"/> when there is none yet.</summary>
    public TreeVariable<T> Declare<T>(string name, T initial = default!) =>
        Typed<T>(name) ?? Add(name, new TreeVariable<T>(initial));

    /// <summary>Files a ready variable object under a name, replacing any other.</summary>
    public TVariable Add<TVariable>(string name, TVariable variable)
        where TVariable : TreeVariable
    {
        byName[name] = variable;
        return variable;
    }

    /// <summary>The value of that name, or the type's default when there is no such variable.</summary>
    public T? Get<T>(string name) => Typed<T>(name) is { } variable ? variable.Value : default;

    public void Set<T>(string name, T value) => Declare<T>(name).Value = value;

    private TreeVariable<T>? Typed<T>(string name) => Find(name) switch
    {
        null => null,
        TreeVariable<T> variable => variable,
        _ => throw new InvalidOperationException($"The tree variable \"{name}\" does not hold a {typeof(T).Name}."),
    };
}

namespace Torvane.Engine;

/// <summary>A named recipe for a behaviour tree. <paramref name="build"/> declares the variables and makes fresh tasks.</summary>
public sealed class TreeAsset(string name, Func<TreeVariables, TreeTask> build)
{
    public TreeAsset(string name, Func<TreeTask> build)
        : this(name, _ => build())
    {
    }

    public string Name => name;

    internal TreeTask Build(TreeVariables variables) => build(variables);
}

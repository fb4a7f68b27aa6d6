namespace Torvane;

/// <summary>Copies of a template that are needed within the call.</summary>
public static class TemplateClones
{
    public static T Clone<T>(this AssetRef template, Node parent)
        where T : Component => Resources.Require<Node>(template.Address).Instantiate(parent).Require<T>();
}

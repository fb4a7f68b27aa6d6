namespace Torvane.Engine;

/// <summary>Built-in resources: the catalogue, read inside the call. A missing one is simply null.</summary>
public static class Resources
{
    public static T? Load<T>(string name)
        where T : class => Assets.Catalogue.Find<T>(name);

    /// <summary>For what must be there, such as the art of a template.</summary>
    public static T Require<T>(string name)
        where T : class => Load<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the address '{name}'.");
}

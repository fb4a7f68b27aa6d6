namespace Torvane.Engine;

/// <summary>An address held in a template's field. Its type tells the content check that it has to resolve.</summary>
public sealed record AssetRef(string Address)
{
    public LoadHandle<T> Load<T>()
        where T : class => Assets.Load<T>(Address);

    public override string ToString() => Address;
}

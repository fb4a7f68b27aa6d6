namespace Torvane.Engine;

/// <summary>Everything that has an address: what is registered here, and after that the files of the asset folder.</summary>
public sealed class Catalogue
{
    private readonly OrderedDictionary<string, Entry> entries = [];
    private readonly List<(string Prefix, Func<string, object?> Make)> families = [];
    private readonly Dictionary<string, object?> made = [];

    public IEnumerable<string> TemplateAddresses => AddressesOf(typeof(Node));

    public IEnumerable<string> SceneAddresses => AddressesOf(typeof(Scene));

    /// <summary>Registers a template. Its root is named after the address's file name.</summary>
    public void Template(string address, Func<Node> build, params string[] labels) =>
        entries.Add(address, new Entry(typeof(Node), () => Named(build(), address), labels));

    /// <summary>Registers a scene, named after the address's file name. Every load builds its roots anew.</summary>
    public void Scene(string address, Func<IEnumerable<Node>> roots) =>
        entries.Add(address, new Entry(typeof(Scene), () => new Scene(NameOf(address), [.. roots()]), []));

    /// <summary>Registers a shared asset, made when first asked for.</summary>
    public void Asset<T>(string address, Func<T> make, params string[] labels)
        where T : class => entries.Add(address, new Entry(typeof(T), make, labels));

    /// <summary>
    /// Registers a maker for all addresses with a prefix. It gets the rest of the address, and gives null for one it does not know.
    /// </summary>
    public void Family(string prefix, Func<string, object?> make) => families.Add((prefix, make));

    /// <summary>Puts another asset at an address, for a test that needs its own table or a broken one.</summary>
    public void Replace<T>(string address, T asset)
        where T : class
    {
        made.Remove(address);
        entries[address] = new Entry(typeof(T), () => asset, []);
    }

    public IEnumerable<string> AddressesOf(Type type) =>
        entries.Where(entry => type.IsAssignableFrom(entry.Value.Type)).Select(entry => entry.Key);

    public IReadOnlyList<string> Labelled(string label) =>
        [.. entries.Where(entry => entry.Value.Labels.Contains(label)).Select(entry => entry.Key)];

    public bool Has(string address) => entries.ContainsKey(address) || Find<object>(address) is not null;

    public T? Find<T>(string address)
        where T : class => string.IsNullOrEmpty(address) ? null : Registered(address) as T ?? AssetFiles.Find(typeof(T), address) as T;

    /// <summary>A fresh, inert tree of a template, for another template to embed.</summary>
    public Node? Build(string address) =>
        entries.TryGetValue(address, out var entry) ? entry.Make() as Node : Find<Node>(address) is { } node ? NodeCopier.Copy(node) : null;

    private static string NameOf(string address) => Path.GetFileNameWithoutExtension(address);

    private static Node Named(Node root, string address)
    {
        root.Name = NameOf(address);
        return root;
    }

    private object? Registered(string address)
    {
        if (made.TryGetValue(address, out var asset))
        {
            return asset;
        }

        asset = entries.TryGetValue(address, out var entry) ? entry.Make() : FromFamily(address);
        return asset is Engine.Scene ? asset : made[address] = asset;
    }

    private object? FromFamily(string address)
    {
        var asset = families
            .Where(family => address.StartsWith(family.Prefix, StringComparison.Ordinal))
            .Select(family => family.Make(address[family.Prefix.Length..]))
            .FirstOrDefault(found => found is not null);
        return asset is Node root ? Named(root, address) : asset;
    }

    private sealed record Entry(Type Type, Func<object> Make, string[] Labels);
}

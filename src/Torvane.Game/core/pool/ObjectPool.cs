namespace Torvane;

/// <summary>Keeps a <see cref="SubPool"/> for each template. A spawn from a pool that exists finishes inside the request.</summary>
public class ObjectPool : Singleton<ObjectPool>
{
    private static readonly Wait LoadPollInterval = Wait.RealSeconds(0.1f);

    // The load of each asset reference, under way or succeeded.
    private static readonly Dictionary<string, LoadHandle<Node>> runTimeKey = [];

    private readonly Dictionary<string, SubPool> m_pools = [];

    /// <summary>The file name of the address must be the name of the template.</summary>
    public async Task<Node> Spawn(string address, Node? parent)
    {
        var name = address.Split('/')[^1].Split('.')[0];
        if (!m_pools.ContainsKey(name))
        {
            await ResisterNew(address, parent);
        }

        return SpawnFrom(name, parent);
    }

    public async Task<Node> Spawn(AssetRef reference, Node? parent) => SpawnFrom(await ResisterNew(reference, parent), parent);

    /// <summary>Gives an instance back. A node of no pool is left alone.</summary>
    public void Unspawn(Node instance) => m_pools.Values.FirstOrDefault(pool => pool.Contains(instance))?.Unspawn(instance);

    public void UnspawnAll() => m_pools.Values.ToList().ForEach(pool => pool.UnspawnAll());

    public void DeleteAll() => m_pools.Values.ToList().ForEach(pool => pool.DeleteAll());

    public async Task ResisterNew(string address, Node? parent) => AddPool(await UIHelper.loadT<Node>(address), parent);

    /// <summary>Loads a reference once and names its pool. A failed load fails all who wait for it; the next request retries.</summary>
    public async Task<string> ResisterNew(AssetRef reference, Node? parent)
    {
        if (!runTimeKey.TryGetValue(reference.Address, out var load))
        {
            runTimeKey[reference.Address] = load = reference.Load<Node>();
            if (await load is null)
            {
                runTimeKey.Remove(reference.Address);
            }
        }

        while (!load.IsDone)
        {
            await LoadPollInterval;
        }

        return AddPool(load, parent);
    }

    private string AddPool(LoadHandle<Node> load, Node? parent)
    {
        var template = load.Result ?? throw new InvalidOperationException($"Cannot spawn '{load.Address}': its template did not load.");
        if (!m_pools.ContainsKey(template.Name))
        {
            m_pools[template.Name] = new SubPool(template, load, parent);
        }

        return template.Name;
    }

    private Node SpawnFrom(string name, Node? parent)
    {
        var pool = m_pools.GetValueOrDefault(name) ?? throw new InvalidOperationException($"No template is named '{name}'.");
        pool.setParent(parent);
        return pool.Spawn();
    }
}

namespace Torvane;

/// <summary>The instances of one template. An instance is free while its own active flag is off.</summary>
public class SubPool(Node m_mould, LoadHandle<Node> m_opera, Node? m_parent)
{
    private readonly List<Node> m_objects = [];

    public string Name => m_mould.Name;

    /// <summary>Sets the parent of new instances. A reused one stays where it was.</summary>
    public void setParent(Node? parent) => m_parent = parent;

    public bool Contains(Node instance) => m_objects.Contains(instance);

    public Node Spawn()
    {
        m_objects.RemoveAll(static node => node.IsDestroyed);
        var instance = m_objects.Find(static node => !node.ActiveSelf);
        if (instance is null)
        {
            instance = m_mould.Instantiate(m_parent);
            m_objects.Add(instance);
        }

        instance.SetActive(true);
        instance.GetAll<IReusable>().ForEach(static item => item.OnSpawn());
        return instance;
    }

    public void Unspawn(Node instance)
    {
        // Giving an instance back twice must not run its clean-up twice.
        if (Contains(instance) && instance is { IsDestroyed: false, ActiveSelf: true })
        {
            instance.GetAll<IReusable>().ForEach(static item => item.OnUnspawn());
            instance.SetActive(false);
        }
    }

    public void UnspawnAll() => m_objects.ToList().ForEach(Unspawn);

    public void DeleteAll()
    {
        m_objects.Reverse();
        m_objects.ForEach(static instance => instance.Destroy());
        m_objects.Clear();
        UIHelper.ReleaseInstance(m_opera);
    }
}

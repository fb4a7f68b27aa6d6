namespace Torvane.Utils;

/// <summary>A component that is found or created on first access, under a lock, and initialised once.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static readonly Lock s_lock_instance = new();
    private static T? s_Instance;

    public static T instance => GetInstance();

    private static bool _instanceIsNull => !s_Instance.IsAlive();

    public static T GetInstance()
    {
        lock (s_lock_instance)
        {
            if (_instanceIsNull)
            {
                (Scenes.FindFirst<T>() ?? Node.Create(typeof(T).Name).Add<T>()).InitInstance();
            }

            return s_Instance!;
        }
    }

    /// <summary>The active node of that name, or a new one that outlives scene changes.</summary>
    public static Node FindOrCreateNode(string name)
    {
        var node = Scenes.FindNamed(name);
        if (node is null)
        {
            node = Node.Create(name);
            node.KeepAcrossScenes();
        }

        return node;
    }

    public virtual void Init()
    {
    }

    public virtual void OnRelease()
    {
    }

    protected override void OnCreated() => InitInstance();

    private void InitInstance()
    {
        if (_instanceIsNull)
        {
            s_Instance = (T)this;
            Init();
        }
    }
}

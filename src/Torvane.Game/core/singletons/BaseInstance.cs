namespace Torvane;

/// <summary>A plain singleton, created on first access and registered with <see cref="InstanceManager"/>.</summary>
public abstract class BaseInstance<T> : InstanceInterFace where T : BaseInstance<T>, new()
{
    private static T? instance;

    protected BaseInstance()
    {
        InstanceManager.Instance.AddInstance(this);
        InitInstance();
    }

    public static T Instance => instance ??= new T();

    /// <summary>Runs during construction, before <see cref="Instance"/> is set: it must not read that property.</summary>
    public virtual void InitInstance()
    {
    }

    public abstract void CleanUpData();
}

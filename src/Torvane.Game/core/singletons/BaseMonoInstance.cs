namespace Torvane;

/// <summary>A component that is found or created on first access and then outlives every scene change.</summary>
public abstract class BaseMonoInstance<T> : Component, InstanceInterFace where T : BaseMonoInstance<T>, new()
{
    private static T? instance;

    public static T Instance => instance.IsAlive() ? instance : instance = Scenes.FindFirst<T>() ?? Node.Create(typeof(T).Name).Add<T>();

    public virtual void Init()
    {
    }

    public virtual void CleanUpData()
    {
    }

    protected override void OnCreated()
    {
        instance = (T)this;
        Node.KeepAcrossScenes();
        InstanceManager.Instance.AddInstance(this);
    }
}

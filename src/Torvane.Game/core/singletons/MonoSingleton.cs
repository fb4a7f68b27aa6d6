namespace Torvane;

/// <summary>A component of which the first one created is the instance. It is never looked up.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static T? instance;

    public static T? Instance => instance.IsAlive() ? instance : null;

    protected override void OnCreated()
    {
        if (instance.IsAlive())
        {
            Log.Error("Get a second instance of this class" + typeof(T).Name);
        }
        else
        {
            instance = (T)this;
        }
    }
}

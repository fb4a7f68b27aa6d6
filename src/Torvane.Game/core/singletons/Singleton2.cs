namespace Torvane;

/// <summary>A plain singleton, created on first access.</summary>
public class Singleton2<T> where T : class, new()
{
    private static T? mInstance;

    public static T Instance => mInstance ??= new T();

    public static T i => Instance;

    public static void Dispose() => mInstance = null;

    public virtual void Revert()
    {
    }
}

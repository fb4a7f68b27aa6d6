namespace Torvane.Utils;

/// <summary>A plain singleton, created on first access under a lock.</summary>
public class SingleInstance<T> where T : class, new()
{
    private static readonly Lock _lockObj = new();
    private static T? s_instance;

    public static T instance => GetInstance();

    public static T GetInstance()
    {
        lock (_lockObj)
        {
            return s_instance ??= new T();
        }
    }

    public static void Release() => s_instance = null;
}

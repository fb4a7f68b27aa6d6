namespace Torvane;

/// <summary>The smallest plain singleton: created on first access, never released.</summary>
public class Single<T> where T : class, new()
{
    private static T? m_instance;

    public static T m_Instance => m_instance ??= new T();
}

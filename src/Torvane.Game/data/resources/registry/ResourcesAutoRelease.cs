namespace Torvane;

/// <summary>Counts the live instances of a resource id, and takes the id out of the registry when the last one goes.</summary>
public static class ResourcesAutoRelease
{
    private static readonly Dictionary<string, int> m_dicInfo = [];

    public static void Static_AddSceneObject(string? path)
    {
        if (path is not null)
        {
            m_dicInfo[path] = m_dicInfo.GetValueOrDefault(path) + 1;
        }
    }

    public static void Static_RemoveSceneObject(string? path)
    {
        if (path is not null && m_dicInfo.ContainsKey(path) && --m_dicInfo[path] == 0)
        {
            LoadManager.Remove(path);
            m_dicInfo.Remove(path);
        }
    }
}

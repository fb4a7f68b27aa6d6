namespace Torvane.Engine;

/// <summary>The loaded scenes, and searches across them. Searches see active nodes only.</summary>
public static class Scenes
{
    private const int ArrivalFrames = 8;

    private static readonly List<Scene> LoadedList = [];
    private static Scene? active;
    private static long changedInFrame;

    /// <summary>The scenes that have been activated and not unloaded, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedList;

    /// <summary>Holds what outlives scene changes. It is not one of <see cref="Loaded"/>.</summary>
    public static Scene Persistent { get; } = new("Persistent", []);

    /// <summary>Where new nodes without a parent go: the oldest loaded scene, unless another was chosen.</summary>
    public static Scene Active
    {
        get => active is { IsLoaded: true } ? active : LoadedList.Count > 0 ? LoadedList[0] : Persistent;
        set => active = value;
    }

    /// <summary>The scene that the application started with.</summary>
    public static Scene? First { get; private set; }

    public static IEnumerable<Node> Roots => LoadedList.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Whether a scene has come or gone so lately that parts of the new one may still be arriving.</summary>
    public static bool IsChanging => Time.FrameCount - changedInFrame < ArrivalFrames;

    /// <summary>Loads the scene that the application starts with, inside the call.</summary>
    public static void LoadFirst(string address)
    {
        First = Assets.Catalogue.Find<Scene>(address) ?? throw new InvalidOperationException($"There is no scene at '{address}'.");
        First.Activate();
    }

    /// <summary>Loads a scene beside the others. Without <paramref name="activate"/> it waits for <see cref="Scene.Activate"/>.</summary>
    public static LoadHandle<Scene> Load(string address, bool activate = true) => Assets.Request(address, () =>
    {
        var scene = Assets.Catalogue.Find<Scene>(address);
        if (activate)
        {
            scene?.Activate();
        }

        return scene;
    });

    /// <summary>Loads a scene in place of all the others.</summary>
    public static LoadHandle<Scene> LoadAlone(string address) => Assets.Request(address, () =>
    {
        var scene = Assets.Catalogue.Find<Scene>(address);
        if (scene is not null)
        {
            LoadedList.ToList().ForEach(UnloadNow);
            scene.Activate();
        }

        return scene;
    });

    /// <summary>Unloads in the next frame, ahead of any load that is asked for later.</summary>
    public static LoadHandle<Scene> Unload(Scene scene) => Assets.Request(scene.Name, () =>
    {
        UnloadNow(scene);
        return scene;
    });

    public static Scene? Named(string name) => LoadedList.Find(scene => scene.Name == name);

    public static T? FindFirst<T>()
        where T : class
    {
        foreach (var scene in LoadedList)
        {
            if (FindFirst<T>(scene) is { } found)
            {
                return found;
            }
        }

        return FindFirst<T>(Persistent);
    }

    public static List<T> FindAll<T>() => [.. ActiveNodes().SelectMany(node => node.Components).OfType<T>()];

    public static Node? FindNamed(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static IEnumerable<Node> ActiveNodes() =>
        Roots.Where(root => root.ActiveInHierarchy).SelectMany(root => root.SelfAndDescendants(includeInactive: false));

    internal static void Join(Scene scene)
    {
        LoadedList.Add(scene);
        changedInFrame = Time.FrameCount;
    }

    internal static void DestroyAll()
    {
        LoadedList.ToList().ForEach(UnloadNow);
        Persistent.DestroyContents();
    }

    private static T? FindFirst<T>(Scene scene)
        where T : class
    {
        foreach (var root in scene.RootList)
        {
            if (root.ActiveInHierarchy && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void UnloadNow(Scene scene)
    {
        // It leaves the list first, so that whatever its last callbacks create lands in a scene that stays.
        LoadedList.Remove(scene);
        changedInFrame = Time.FrameCount;
        scene.DestroyContents();
    }
}

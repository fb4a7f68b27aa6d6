namespace Torvane;

/// <summary>
/// The resource registry: loads an asset once, at the first request for its id. The typed reads ignore the id's case and give null
/// for what cannot be loaded; every other operation takes the id as written.
/// </summary>
public sealed class LoadManager : Singleton2<LoadManager>
{
    public readonly Dictionary<string, LoadVo> datas = [];

    private readonly Dictionary<LoadGroupType, List<string>> removeModule = [];
    private readonly Dictionary<string, List<CompleteCallBackInfo>> _loadCompletes = [];

    public delegate void AllLoadComplete();

    /// <summary>Registers and loads an id, and reports its completion to the folder key, if one is given.</summary>
    public static void Add(string item, string? folder)
    {
        if (Instance.datas.ContainsKey(item))
        {
            CompleteCallBack(item, folder);
        }
        else
        {
            Register(item, folder);
        }
    }

    /// <summary>Registers the rows that an earlier lookup has already read; as the first call of the process it does nothing.</summary>
    public static void AddAllAsset()
    {
        foreach (var id in ResourceInfo.ListDic.Keys)
        {
            Add(id, null);
        }
    }

    /// <summary>A new instance of the id's template.</summary>
    public static Node? Load(string item) => Entry(item).GetMoulds()?.Instantiate();

    public static string? LoadString(string item)
    {
        var id = item.ToLowerInvariant();
        if (!Instance.datas.ContainsKey(id))
        {
            MyDebug.LogCyan("实时加载资源" + id);
        }

        return Entry(item).GetString();
    }

    public static Sprite? LoadSprite(string item)
    {
        var entry = Entry(item);
        return entry.resourceType == ResourceType.KGUIAtlas ? LoadSpriteAtlas(entry.atlas, item) : entry.GetSprite();
    }

    public static Sprite? LoadSpriteAtlas(string Atlas, string item) => Entry(Atlas).GetSpriteAtlas(item);

    public static Material? LoadMaterial(string item) => Entry(item).GetMaterial();

    public static Clip? LoadAnimationClip(string item) => Entry(item).GetAnimationClip();

    public static Font? LoadFont(string item) => Entry(item).GetFont();

    public static object? LoadStowableObjec(string item) => Entry(item).GetStowableObjec();

    /// <summary>A new instance, whose id leaves the registry with the group.</summary>
    public static Node? LoadGroup(string item, LoadGroupType module)
    {
        Add(item, null);
        var instance = Load(item);
        var group = ListOf(Instance.removeModule, module);
        if (!group.Contains(item))
        {
            group.Add(item);
        }

        return instance;
    }

    /// <summary>A new instance, whose id leaves the registry when the last such instance is destroyed.</summary>
    public static Node? LoadAutoRelease(string item)
    {
        Add(item, null);
        var instance = Load(item);
        instance?.Add<ResourcesAutoReleaseMark>().SetMark(item);
        return instance;
    }

    public static void Remove(string item)
    {
        if (Instance.datas.Remove(item, out var entry))
        {
            entry.dispose();
        }
    }

    public static void RemoveGroup(LoadGroupType module)
    {
        if (Instance.removeModule.Remove(module, out var group))
        {
            group.ForEach(Remove);
        }
    }

    /// <summary>The registered entry, or a fresh one that is neither registered nor loaded.</summary>
    public static LoadVo Static_GetVoByName(string name) => Instance.datas.GetValueOrDefault(name) ?? new LoadVo(name);

    /// <summary>Only looks the login folder up, whatever the item: <see cref="AddFolderCallBack"/> is what loads folders.</summary>
    public static void AddFolder(string item) => ConfigManager.GetResourcesFolderByName("Abinside_Texture2D_Login");

    /// <summary>Loads every id of the folders, and calls back when the last one has arrived.</summary>
    public static void AddFolderCallBack(AllLoadComplete? onLoadComplete, string[] folders)
    {
        var ids = folders.SelectMany(ConfigManager.GetResourcesFolderByName).ToList();
        var key = string.Concat(folders);
        ListOf(Instance._loadCompletes, key).Add(new CompleteCallBackInfo(ids, onLoadComplete));
        ids.ForEach(id => Add(id, key));
    }

    /// <summary>The first waiter of a folder key keeps count for all of them.</summary>
    public static void CompleteCallBack(string item, string? folder)
    {
        if (folder is not null && WaitingOn(folder) is [var first, ..])
        {
            first.Call(item, folder);
        }
    }

    public static void RemoveCompleteCallBack(string folder) => Instance._loadCompletes.Remove(folder);

    internal static CompleteCallBackInfo[] WaitingOn(string folder) => [.. Instance._loadCompletes.GetValueOrDefault(folder) ?? []];

    private static LoadVo Entry(string item)
    {
        var id = item.ToLowerInvariant();
        return Instance.datas.GetValueOrDefault(id) ?? Register(id, null);
    }

    private static LoadVo Register(string id, string? folder)
    {
        var entry = Instance.datas[id] = new LoadVo(id);
        entry.AddResourceOrAssetBundle(id, folder);
        return entry;
    }

    private static List<TItem> ListOf<TKey, TItem>(Dictionary<TKey, List<TItem>> lists, TKey key)
        where TKey : notnull => lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}

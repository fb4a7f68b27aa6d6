/*
 * Holds what the registry knows of one id. The constructor copies the index row and derives the
 * resource type; AddResourceOrAssetBundle then starts the load, which puts the raw object in
 * _target. SwapTarget files that object in the typed slot that the getters read, and success is
 * reported to LoadManager for the waiting folder. An entry that was only constructed has empty
 * slots.
 */
namespace Torvane;

/// <summary>A registry entry: a resource's index row, and its asset in the slot of its type. A failed load is not retried.</summary>
public sealed partial class LoadVo
{
    /// <summary>
    /// Shared by all entries and read at each load, so a change affects later loads and not entries
    /// already filled.
    /// </summary>
    public static LoadMode loadMode = LoadMode.Resources;

    /// <summary>The base address of the bundle server, ending with "/".</summary>
    public static string ServerURL = "";

    public readonly Dictionary<string, string> ResounceTxT = [];
    public ResourceType resourceType = ResourceType.None;
    public string id = "";
    public string type = "";
    public string path = "";
    public string loadPath = "";
    public string size = "";
    public string version = "";
    public string assetBundleName = "";
    public string atlas = "";

    /// <summary>The picture behind the sprite slot.</summary>
    public Sprite? _texture2D;

    /// <summary>
    /// Guards the report of success: without a row the type stays None, for which SwapTarget
    /// returns true.
    /// </summary>
    private readonly bool hasRow;
    private object? _target;
    private Font? _font;
    private Node? _moulds;
    private Sprite? _sprite;
    private object? _stowableObject;
    private string? _txt;
    private SpriteAtlas? _SpriteAtlas;
    private Material? _material;
    private Clip? _animationClip;

    public LoadVo(string name)
    {
        // The index is keyed by lower-cased id and the name is not converted here, so a row
        // "ItemTip" is found only as "itemtip".
        if (FindRow(name) is not { } row)
        {
            LogFailure(name);
            return;
        }

        hasRow = true;
        (id, type, path, loadPath, size) = (row.id, row.type, row.path, row.loadPath, row.size);
        (assetBundleName, atlas) = (row.AssetBundleName, row.atlas);
        // Has to come before any load, because SwapTarget picks the slot by resourceType.
        ResolveResourceType(type);
    }

    /// <summary>
    /// Matches the enum name exactly, so "Sprite" resolves while "sprite" or "2" gives None. The
    /// explicit default matters: the enum's zero value is Font, which an unknown type would
    /// otherwise become.
    /// </summary>
    public void ResolveResourceType(string type) =>
        resourceType = Enum.GetValues<ResourceType>().FirstOrDefault(kind => kind.ToString() == type, ResourceType.None);

    public void AddResourceOrAssetBundle(string name, string? folder)
    {
        if (loadMode == LoadMode.AssetBundle)
        {
            Log.Info($"协程热更新资源    =    {name}");
        }
        else
        {
            RequestResource(name, folder);
        }
    }

    /// <summary>Loads from the built-in resources, and reports to the waiting folder unless that failed.</summary>
    public void RequestResource(string name, string? folder)
    {
        _target = Resources.Load<object>(loadPath);
        if (hasRow && SwapTarget())
        {
            // The name must be spelled as in the folder's id list, since it is ticked off there by
            // exact match. A null folder makes this a no-op.
            LoadManager.CompleteCallBack(name, folder);
        }
        else
        {
            LogFailure(name);
        }
    }

    /// <summary>Files the loaded object in the slot of its type. Only a sprite or a text fails on an object of another kind.</summary>
    public bool SwapTarget()
    {
        // None, KGUIAtlas and ExternalBehaviorTree have no case, so their object stays in _target
        // alone and counts as a success. LoadManager reads a KGUIAtlas sprite through its atlas's
        // entry instead.
        switch (resourceType)
        {
            case ResourceType.Sprite:
                _texture2D = _target as Sprite;
                _sprite = _texture2D?.WithPivot(Vector2.Zero);
                return _sprite is not null;
            case ResourceType.TextAsset:
                _txt = (_target as TextAsset)?.Text;
                return _txt is not null;
            case ResourceType.Font:
                _font = _target as Font;
                break;
            case ResourceType.Moulds or ResourceType.FBX:
                _moulds = _target as Node;
                break;
            case ResourceType.StowableObject:
                // A data asset has no common base type to cast to, so the slot takes anything that
                // is not one of these four kinds.
                _stowableObject = _target is Node or Sprite or TextAsset or Material ? null : _target;
                break;
            case ResourceType.SpriteAtlas:
                _SpriteAtlas = _target as SpriteAtlas;
                break;
            case ResourceType.Materials:
                _material = _target as Material;
                break;
            case ResourceType.AnimationClip:
                _animationClip = _target as Clip;
                break;
        }

        return true;
    }

    public object? getTarget() => _target;

    /// <summary>
    /// Replaces the raw object only; the typed getters see it after SwapTarget has run.
    /// </summary>
    public void SetTarget(object? target) => _target = target;

    public void dispose() => _target = null;

    /// <summary>
    /// Casts the raw object whatever the resource type, unlike GetMoulds, and so gives null after
    /// dispose.
    /// </summary>
    public Node? GetTargetFromSceneObject() => _target as Node;

    public Font? GetFont() => _font;

    public Node? GetMoulds() => _moulds;

    public Sprite? GetSprite() => _sprite;

    public object? GetStowableObjec() => _stowableObject;

    public string? GetString() => _txt;

    public Material? GetMaterial() => _material;

    public Clip? GetAnimationClip() => _animationClip;

    public Sprite? GetSpriteAtlas(string name) => _SpriteAtlas?.Find(name);

    // An unreadable index fails this entry, not its caller.
    private static ResourceInfo? FindRow(string name) =>
        ResourceInfo.isReslove || Resources.Load<Resource>(nameof(Resource)) is not null ? ResourceInfo.GetId(name) : null;

    private static void LogFailure(string name) => Log.Info(string.Format("加载 id = {0} 失败", name));
}

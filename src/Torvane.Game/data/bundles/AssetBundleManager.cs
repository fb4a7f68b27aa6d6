/*
 * The first GetInstance call builds the one instance, whose constructor copies the contents of
 * both bundles into two dictionaries by name. Lookups then only read those dictionaries, and an
 * unknown name gives null. A bundle that isn't there is logged and leaves its dictionary empty.
 */
namespace Torvane;

/// <summary>The sounds and pictures of the two bundles that may be shipped beside the program, by name.</summary>
public sealed class AssetBundleManager
{
    public static string PathURL = App.AssetFolder + "/Data/";

    private static AssetBundleManager? _instance;

    private readonly Dictionary<string, AudioClip> mAudio = [];
    private readonly Dictionary<string, Sprite> mUISprites = [];
    private readonly List<AssetBundle> mAssetBundles = [];

    private AssetBundleManager() => Init();

    public static AssetBundleManager GetInstance() => _instance ??= new AssetBundleManager();

    public AudioClip? GetAudio(string name) => mAudio.GetValueOrDefault(name);

    /// <summary>Of a name with slashes, the second piece counts.</summary>
    public Sprite? LoadTaskSprite(string name) => mUISprites.GetValueOrDefault(name.Split('/').ElementAtOrDefault(1) ?? name);

    public AssetBundle? LoadAssetBundle(string fileName) => AssetBundle.FromFile(PathURL + fileName);

    private void Init()
    {
        // Add throws on a repeated name, so names must be unique within a bundle.
        Open<AudioClip>("audio").ForEach(clip => mAudio.Add(clip.Name, clip));
        Open<Sprite>("uisprite").ForEach(sprite => mUISprites.Add(sprite.Name, sprite));
        // Unloading comes last, once Open has taken everything out of each bundle.
        mAssetBundles.ForEach(bundle => bundle.Unload());
        mAssetBundles.Clear();
    }

    private List<T> Open<T>(string fileName)
    {
        if (LoadAssetBundle(fileName) is not { } bundle)
        {
            Log.Error($"There is no bundle at '{PathURL}{fileName}'.");
            return [];
        }

        mAssetBundles.Add(bundle);
        return bundle.LoadAll<T>();
    }
}

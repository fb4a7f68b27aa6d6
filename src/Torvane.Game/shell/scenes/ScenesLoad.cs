/*
 * Commits storage, then swaps in a scene through one shared component, which is created on demand
 * and remembers the last scene it was asked for, so a repeated request only runs the callback.
 */
namespace Torvane;

/// <summary>The older scene loader: one scene in place of all others, without a loading screen.</summary>
public class ScenesLoad : Component
{
    public static ScenesLoad? instance;

    private readonly Dictionary<ScenesType, string> scenesDic = new()
    {
        [ScenesType.denmo] = "SampleScene",
        [ScenesType.Pomeranian] = "Pomeranian",
        [ScenesType.TheLion] = "TheLion",
        [ScenesType.Corgi] = "Corgi",
        [ScenesType.Husky] = "Husky",
        [ScenesType.MainGam] = "MainGam",
    };

    private Action? finishCallBack;
    private string? currentLevelName;

    public static void LoadLevel(ScenesType type, Action? callback = null)
    {
        Storage.Commit();
        // A destroyed component counts as missing, and its replacement starts with no remembered
        // scene.
        if (!instance.IsAlive())
        {
            instance = Node.Create(nameof(ScenesLoad)).Add<ScenesLoad>();
            instance.Node.KeepAcrossScenes();
        }

        instance.Load(instance.scenesDic[type], callback);
    }

    private async void Load(string sceneName, Action? callback)
    {
        if (sceneName == currentLevelName)
        {
            callback?.Invoke();
            return;
        }

        finishCallBack = callback;
        // Set before the await, so asking for the same scene during the load starts no second one.
        currentLevelName = sceneName;
        await Scenes.LoadAlone(UIHelper.SceneAddress(sceneName));
        finishCallBack?.Invoke();
        finishCallBack = null;
    }
}

namespace Torvane.UI;

// The scene cycle: current scene -> loading scene beside it -> target beside the loading scene.
public static partial class UIHelper
{
    /// <summary>The label of the panels that open with the scene named in their address.</summary>
    public const string StartPanelLabel = "initPanel";

    /// <summary>The loaded scenes, oldest first. The application's first scene is never among them.</summary>
    public static readonly List<LoadHandle<Scene>> s_allScene = [];

    /// <summary>The number of start panels of the scene that was loaded last.</summary>
    public static int initNum;

    private static LoadHandle<Scene>? latestLoad;

    public static string SceneAddress(string sceneName) => $"Scenes/{sceneName}.scene";

    /// <summary>For when the scene graph was destroyed behind the loader's back.</summary>
    public static void ForgetScenes()
    {
        initNum = 0;
        s_allScene.Clear();
        s_dicPanels.Clear();
    }

    /// <summary>Changes scene behind the loading screen. The target's start panels get the data in a <see cref="loadArgs"/>.</summary>
    public static async void loadScene(string sceneName, object? data = null)
    {
        // One change at a time: a double click must not bring up two loading screens.
        if (latestLoad is { IsDone: false })
        {
            return;
        }

        initNum = 0;
        var needsLoadingScene = !s_allScene.Exists(loaded => loaded.Result?.Name == SceneNames.Loading);
        var handle = latestLoad = Scenes.Load(SceneAddress(needsLoadingScene ? SceneNames.Loading : sceneName), activate: false);
        if (await handle is not { } scene)
        {
            return;
        }

        // The scene wakes last: a pop-up that one of its nodes opens then stays cached, and arrives on top of the start panels.
        s_allScene.Add(handle);
        s_dicPanels.Clear();
        RequestStartPanels(scene.Name, new loadArgs { sceneName = sceneName, data = data });
        scene.Activate();

        if (needsLoadingScene && Scenes.First is { IsLoaded: true } first)
        {
            _ = Scenes.Unload(first);
        }

        if (initNum == 0)
        {
            GEM.instance.OnEvent(GameEventEnum.SceneIsComplete);
        }
    }

    internal static void UnloadOldestScene()
    {
        s_allScene[0].Release();
        s_allScene.RemoveAt(0);
    }

    /// <summary>"initPanel/AiScene_TorvaneMain.prefab" is a start panel of "AiScene", cached as "TorvaneMain".</summary>
    private static void RequestStartPanels(string sceneName, loadArgs args)
    {
        foreach (var address in Assets.Catalogue.Labelled(StartPanelLabel))
        {
            var pieces = address.Split('_');
            var key = pieces[^1].Split('.')[0];
            if (pieces.Any(piece => piece.Contains(sceneName)) && !s_dicPanels.ContainsKey(key))
            {
                initNum++;
                ShowStartPanel(s_dicPanels[key] = Assets.Instantiate(address), args);
            }
        }
    }

    private static async void ShowStartPanel(LoadHandle<Node> handle, loadArgs args)
    {
        if (await handle is not null)
        {
            // A panel that fails to open is logged, and the loading screen must still go: it waits for every start panel.
            try
            {
                await createUIAsync(handle, [args]);
            }
            finally
            {
                GEM.instance.OnEvent(GameEventEnum.SceneIsComplete);
            }
        }
    }
}

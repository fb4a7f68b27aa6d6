namespace Torvane.UI;

// The panel cache. A panel is instantiated once in a scene, and from then on only activated and deactivated.
public static partial class UIHelper
{
    private const float LayerRetrySeconds = 0.5f;

    private static readonly Dictionary<string, LoadHandle<Node>> s_dicPanels = [];

    /// <summary>Panels that were closed before they had loaded; they arrive closed.</summary>
    private static readonly HashSet<LoadHandle<Node>> ClosedEarly = [];

    /// <summary>A panel has been asked for and is still on its way, as between two panels when one leads to the other.</summary>
    public static bool IsPanelOnItsWay => s_dicPanels.Values.Any(handle => !handle.IsDone && !ClosedEarly.Contains(handle));

    /// <summary>The callback runs after a fresh panel has been shown, but before a cached one is.</summary>
    public static void ShowUI(string key, Action? callback = null, params object[]? args)
    {
        // A panel may have destroyed itself, or have been closed before it arrived.
        if (!s_dicPanels.TryGetValue(key, out var handle) || handle.Result is { IsDestroyed: true } || ClosedEarly.Contains(handle))
        {
            ShowFresh(key, callback, args);
            return;
        }

        Log.Info("panelName=" + key);
        if (handle.Result is not { } instance)
        {
            // A second request while the first is still loading is a double tap, not a fault: the load shows the panel.
            if (handle.IsDone)
            {
                Log.Error(key + "实例化错误，请检查");
            }
            else
            {
                Log.Warning(key + "实例化错误，请检查");
            }

            return;
        }

        var panel = instance.Require<UIBase>();
        if (!panel.IsOpen)
        {
            instance.MoveToFront();
        }

        instance.SetActive(true);
        callback?.Invoke();
        panel.Show(args);
    }

    public static void ShowUI(AssetRef reference, params object[]? args) =>
        ShowUI(reference.Address, () => CacheUnderOwnName(reference.Address), args);

    /// <summary>The action runs once the close has started, and not at all for a panel that was never asked for.</summary>
    public static void HideUI(string key, Action? action = null, params object[]? args)
    {
        if (!s_dicPanels.TryGetValue(key, out var handle))
        {
            return;
        }

        if (!handle.IsDone)
        {
            ClosedEarly.Add(handle);
        }
        else if (handle.Result.IsAlive())
        {
            handle.Result.Require<UIBase>().Hide();
        }

        action?.Invoke();
    }

    /// <summary>Places a freshly instantiated panel on its layer, waiting for the layer if need be, and shows it.</summary>
    public static async Task createUIAsync(LoadHandle<Node> handle, object[]? args)
    {
        var instance = handle.Result!;
        var panel = instance.Require<UIBase>();
        Node? layer;
        while ((layer = Scenes.FindTagged(panel.uiLayer.ToString())) is null && instance.IsAlive())
        {
            await Wait.RealSeconds(LayerRetrySeconds);
        }

        if (!instance.IsAlive())
        {
            return;
        }

        NavGrid.RescanAll();
        instance.SetParent(layer, keepWorld: false);
        instance.SizeDelta = Vector2.Zero;
        instance.AnchoredPosition = Vector2.Zero;
        instance.LocalScale = Vector3.One;
        instance.SetActive(true);
        panel.Show(args);
    }

    private static async void ShowFresh(string key, Action? callback, object[]? args)
    {
        var handle = s_dicPanels[key] = Assets.Instantiate(key);
        var instance = await handle;
        if (ClosedEarly.Remove(handle))
        {
            instance?.DestroyNow();
        }
        else if (instance is not null)
        {
            createUIAsync(handle, args).Forget();
            callback?.Invoke();
        }
    }

    private static void CacheUnderOwnName(string key)
    {
        if (s_dicPanels.GetValueOrDefault(key) is { Result: { } instance } handle)
        {
            s_dicPanels[instance.Name] = handle;
        }
    }
}

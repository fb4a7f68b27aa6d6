/*
 * Gives screens one way to load assets and to search a node's children. Both loadT overloads start
 * a load and pass its handle to Loaded, which awaits it, logs a failure and hands the same handle
 * back, so a caller has to test the result. The bool look-ups call their nullable twins and turn
 * null into false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvane.UI;

/// <summary>The panel cache, the scene cycle, and the asset and child look-ups that screens use everywhere.</summary>
public static partial class UIHelper
{
    /// <summary>Loads an asset. The handle comes back also after a failure, without a result.</summary>
    public static async Task<LoadHandle<T>> loadT<T>(string address)
        where T : class => await Loaded(Assets.Load<T>(address), "载入错误!错误文件的路径" + address);

    /// <inheritdoc cref="loadT{T}(string)"/>
    public static async Task<LoadHandle<T>> loadT<T>(AssetRef reference)
        where T : class => await Loaded(reference.Load<T>(), "载入错误!");

    public static void ReleaseInstance<T>(LoadHandle<T> handle)
        where T : class => handle.Release();

    public static Node? FindChildByName(Node parent, string name) => parent.FindDeep(name);

    public static bool FindChildByName(Node parent, string name, [NotNullWhen(true)] out Node? child) =>
        (child = FindChildByName(parent, name)) is not null;

    /// <summary>
    /// Inactive nodes are searched too, so a component in a hidden part of a panel is found. The
    /// first one whose node has exactly this name wins.
    /// </summary>
    public static T? FindComponentByName<T>(Node parent, string name)
        where T : Component => parent.GetAllInChildren<T>(includeInactive: true).Find(component => component.Node.Name == name);

    public static bool FindComponentByName<T>(Node parent, string name, [NotNullWhen(true)] out T? component)
        where T : Component => (component = FindComponentByName<T>(parent, name)) is not null;

    public static void AddEventTrigger(Node node, PointerEventType eventType, Action<PointerEvent> callback) =>
        node.GetOrAdd<EventTrigger>().Add(eventType, callback);

    private static async Task<LoadHandle<T>> Loaded<T>(LoadHandle<T> handle, string complaint)
        where T : class
    {
        // Success can only be judged once the load has ended, so the await comes before the test.
        await handle;
        if (!handle.Succeeded || !handle.IsValid)
        {
            Log.Info(typeof(T).Name + complaint);
        }

        return handle;
    }
}

namespace Torvane;

public static partial class GameTools
{
    /// <summary>Loads a shared asset, which stays usable although its handle is released. Null after a failed load.</summary>
    public static Task<T?> loadT<T>(string address) where T : class => TakeResult(UIHelper.loadT<T>(address));

    /// <inheritdoc cref="loadT{T}(string)"/>
    public static Task<T?> loadT<T>(AssetRef reference) where T : class => TakeResult(UIHelper.loadT<T>(reference));

    private static async Task<T?> TakeResult<T>(Task<LoadHandle<T>> load) where T : class
    {
        var handle = await load;
        UIHelper.ReleaseInstance(handle);
        return handle.Result;
    }
}

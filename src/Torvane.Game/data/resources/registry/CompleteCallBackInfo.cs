namespace Torvane;

/// <summary>A callback that waits for the resources of some folders.</summary>
public sealed class CompleteCallBackInfo(IEnumerable<string> ids, LoadManager.AllLoadComplete? callback)
{
    /// <summary>The ids still awaited.</summary>
    public readonly List<string> keyList = [.. ids];
    public readonly LoadManager.AllLoadComplete? function = callback;

    /// <summary>Ticks an id off. The last one calls everybody back who waits on the folder key.</summary>
    public void Call(string item, string folder)
    {
        if (!keyList.Remove(item) || keyList.Count > 0)
        {
            return;
        }

        var waiters = LoadManager.WaitingOn(folder);
        LoadManager.RemoveCompleteCallBack(folder);
        foreach (var waiter in waiters)
        {
            waiter.MiniCall();
        }
    }

    public void MiniCall() => function?.Invoke();
}

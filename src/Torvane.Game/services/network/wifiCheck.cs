namespace Torvane;

/// <summary>Announces each loss and each return of the network, once armed.</summary>
public sealed class wifiCheck : Singleton<wifiCheck>
{
    private const string Purpose = "waitNetWork";

    private bool canOnLine;
    private bool isJoinGame;

    /// <summary>Arms the watch, but only while the network is reachable.</summary>
    public void joinGame()
    {
        if (Network.IsReachable)
        {
            canOnLine = isJoinGame = true;
        }
    }

    protected override void OnFrame()
    {
        if (!isJoinGame || Network.IsReachable == canOnLine)
        {
            return;
        }

        canOnLine = !canOnLine;
        var change = canOnLine ? GameEventEnum.closeUINetWork : GameEventEnum.openUINetWork;
        GEM.instance.OnEvent(change, new waitArg { linkStr = Purpose, str = canOnLine ? null : "find" });
    }
}

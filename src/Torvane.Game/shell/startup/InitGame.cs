namespace Torvane;

/// <summary>The first step of the start: it reads the resource index and registers every resource.</summary>
public class InitGame : Component
{
    private const int PlatformFrameRate = -1;

    public static InitGame? getInstance { get; private set; }

    protected override void OnCreated()
    {
        App.TargetFrameRate = PlatformFrameRate;
        getInstance = this;
        ConfigManager.Instance.InitConfigManager();
        LoadManager.AddAllAsset();
        App.TargetFrameRate = Game.FrameRate;
    }
}

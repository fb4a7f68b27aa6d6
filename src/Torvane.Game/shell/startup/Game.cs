using System.Collections;

namespace Torvane;

/// <summary>The persistent root: it holds the process-wide services, and asks for the club scene.</summary>
public class Game : Singleton<Game>
{
    public const int FrameRate = 60;

    /// <summary>For images of things that are locked or unavailable.</summary>
    public Material grepMat = Material.Grey;

    /// <summary>Null until the loading screen's first show, like the three services below it.</summary>
    public ObjectPool ObjectPool { get; set; } = null!;

    public CsvDataCached CsvDataCached { get; set; } = null!;

    public TimeThread TimeThread { get; set; } = null!;

    public wifiCheck wifiCheck { get; set; } = null!;

    public soundAssetManager SoundManager_ { get; private set; } = null!;

    public soundController SoundContorller { get; private set; } = null!;

    /// <summary>Raises an event once, as soon as something listens to it.</summary>
    public static IEnumerator waitEvent<T>(GameEventEnum eventKey, T args)
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!GEM.instance.CheckEvent(eventKey));

        GEM.instance.OnEvent(eventKey, args);
    }

    protected override void OnStarted()
    {
        App.TargetFrameRate = FrameRate;
        Node.KeepAcrossScenes();
        SoundManager_ = soundAssetManager.Instance;
        SoundContorller = soundController.Instance;
        UIHelper.loadScene(SceneNames.Club);
        if (ConfigDev.i.IsShowTest)
        {
            Node.Add<DevAssistantGUI>();
        }

        Saver.Resolve();
        Node.Add<LocalTime>();
        Node.Add<ScheduleAwardManager>();
    }
}

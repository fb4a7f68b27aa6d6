namespace Torvane;

/// <summary>The lane map's clock as text.</summary>
public sealed class BroadcastEvents : BaseInstance<BroadcastEvents>
{
    /// <summary>Commentary templates by key. Nothing fills it: the live tab speaks from the commentary table.</summary>
    public Dictionary<int, BroadcastContentConfg> BroadcastEventsConfg { get; } = [];

    public string TimeStrGet() => DataMag.Instance.SecondToMinute((int)AllBuildMag.Instance.TimeNum);

    public string TimeStr() => $"<color=#ded896>{TimeStrGet()}</color>  ";

    public override void CleanUpData() => BroadcastEventsConfg.Clear();
}

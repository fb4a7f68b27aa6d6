namespace Torvane;

/// <summary>
/// Words about the club room that wait until the room is in sight. After a won match the club reopens the stage map a second after
/// it loads, and a seat that the win opened would otherwise announce itself over the map.
/// </summary>
public static class ClubNotice
{
    private static readonly Queue<string> Waiting = new();

    /// <summary>Shows the tip now, or as soon as nothing lies over the room.</summary>
    public static void Show(string text)
    {
        Waiting.Enqueue(text);
        ShowWhenInSight();
    }

    /// <summary>The main screen asks every frame; what waits survives a match on the way.</summary>
    public static void ShowWhenInSight()
    {
        while (Waiting.Count > 0 && IsInSight())
        {
            itemTips.Show(Waiting.Dequeue());
        }
    }

    // The room, the main screen, its top bar and the guide make up the club's view; any other open panel, or one on its way, lies over it.
    private static bool IsInSight() =>
        Scenes.FindFirst<TorvaneMain>() is { IsOpen: true }
        && Scenes.FindFirst<StageMapWait>() is null
        && !UIHelper.IsPanelOnItsWay
        && Scenes.FindAll<UIBase>().TrueForAll(panel => panel is UIBottom or TorvaneMain or GlobalTopPanel or UIGuide || !panel.IsOpen);
}

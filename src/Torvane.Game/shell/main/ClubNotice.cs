namespace Torvane;

/// <summary>
/// Words about the club room that wait until the room is in sight. After a won match the club reopens the stage map a second after
/// it loads, and a seat that the win opened would otherwise announce itself over the map.
/// </summary>
public static class ClubNotice
{
    /// <summary>
    /// How far above the usual place the room's words come in: over the desks of the first row of seats, between the seats' names and
    /// what is written under the seats, so that they cover no label of the room whatever its seats show.
    /// </summary>
    private const float AboveTheUsualPlace = 122;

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
            itemTips.ShowAt(Waiting.Dequeue(), AboveTheUsualPlace);
        }
    }

    private static bool IsInSight() =>
        Scenes.FindFirst<TorvaneMain>() is { IsOpen: true } && Scenes.FindFirst<StageMapWait>() is null && !TorvaneMain.IsPanelOverClub();
}

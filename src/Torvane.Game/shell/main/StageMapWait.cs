namespace Torvane;

/// <summary>
/// Lies over the club, its top bar too, while the club waits to reopen the stage map after a won match or a dungeon's levels after
/// its match, so that a tap in that second opens nothing for them to cover. The main screen lifts it once they are open.
/// </summary>
public sealed class StageMapWait : Component
{
    /// <summary>Gives the club back its input.</summary>
    public static void Lift() => Scenes.FindFirst<StageMapWait>()?.Node.SetActive(false);

    protected override void OnCreated() => Node.SetActive(Saver.IsShowUIGoCombat || DungeonReturn.IsDue);
}

namespace Torvane.Harness;

// The ways through the dungeon hub.
public sealed partial class Driver
{
    /// <summary>From the main screen to the hub.</summary>
    public Fuben OpenHub()
    {
        if (!IsOpen<Fuben>())
        {
            Tap("Btn_Fuben");
        }

        return Panel<Fuben>();
    }

    /// <summary>From the main screen or the hub to auto-chess, which takes club level 6.</summary>
    public UIHeroFight OpenChess()
    {
        if (!IsOpen<UIHeroFight>())
        {
            TapPoster(SideMode.Peak);
        }

        return Panel<UIHeroFight>();
    }

    /// <summary>From the main screen or the hub to the levels of a dungeon that is open today, which takes three cups.</summary>
    public FubenLevelPanel OpenDungeon(SideMode mode)
    {
        TapPoster(mode);
        return Panel<FubenLevelPanel>();
    }

    /// <summary>On to the line-up for a level of that dungeon, from 1.</summary>
    public GoOutToFight OpenDungeonLineUp(SideMode mode, int level = 1)
    {
        OpenDungeon(mode);
        Tap($"FubenLevel/Level{level}");
        return Panel<GoOutToFight>();
    }

    private void TapPoster(SideMode mode)
    {
        OpenHub();
        Tap($"Fuben/{mode.Title}");
    }
}

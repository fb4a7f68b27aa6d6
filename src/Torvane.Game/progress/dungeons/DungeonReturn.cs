namespace Torvane;

/// <summary>After a dungeon match the club reopens the levels of its dungeon, so that the player can go on from where they were.</summary>
public static class DungeonReturn
{
    private static int? due;

    /// <summary>The dungeon whose level went to the line-up last.</summary>
    public static int Chosen { get; set; }

    /// <summary>Whether the club should reopen a dungeon's levels when it comes back.</summary>
    public static bool IsDue => due is not null;

    /// <summary>Asks the club to reopen the levels of the dungeon just played.</summary>
    public static void Expect() => due = Chosen;

    /// <summary>Reopens them, once; <paramref name="opened"/> runs when they are up.</summary>
    public static void Reopen(Action opened)
    {
        if (due is { } mode)
        {
            due = null;
            UIManager.GetInstance().ShowUIForms(ConfigName.FubenLevelPanel, () =>
            {
                Messenger.Broadcast(EventConfig.FuBenShow, mode);
                opened();
            });
        }
    }
}

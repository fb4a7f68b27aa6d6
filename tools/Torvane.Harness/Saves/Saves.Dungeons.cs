namespace Torvane.Harness;

public static partial class Saves
{
    /// <summary>A young club that has just reached auto-chess, but no dungeon yet.</summary>
    public static StartingSave ChessReady => Rookie.And(_ => SetClubLevel(Fuben.FirstSlotClubLevel));
}

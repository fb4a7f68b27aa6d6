namespace Torvane;

/// <summary>What a line-up panel hands to the match scene.</summary>
public sealed class BattleSendArg
{
    public List<HeroBattleArg> friend = [];
    public List<HeroBattleArg> enemy = [];

    /// <summary>The main-line level when the match starts, also for a dungeon match.</summary>
    public int id;

    /// <summary>The name over the enemy's side of the match panel.</summary>
    public string enemyName = "";
}

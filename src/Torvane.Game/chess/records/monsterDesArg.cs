namespace Torvane;

/// <summary>One auto-chess piece, owned or on offer. An offer has no stats yet.</summary>
public sealed class monsterDesArg
{
    /// <summary>The copies merged into it, which are its stars.</summary>
    public int count;
    public required monsterInfo info;
    public int hp;
    public int atk;

    public chessPriceInfo Price => Tables.Row<chessPriceInfo>(count);

    /// <summary>Gives the piece that many stars, and the stats that its lane has with them.</summary>
    public monsterDesArg SetStars(int stars)
    {
        var stats = Tables.Row<chessInfo>(info.road).starDes[stars]!;
        (count, atk, hp) = (stars, stats[0], stats[1]);
        return this;
    }

    public bool IsKindOf(monsterDesArg other) => info.id == other.info.id;
}

namespace Torvane;

/// <summary>A computer seat of auto-chess, as the tasks of the tree on the same node see it.</summary>
public sealed class heroFightAI : Component
{
    /// <summary>The seat's number, from 1.</summary>
    public int index;
    public UIHeroFight fightScript = null!;

    public TreeRunner Tree => Node.Require<TreeRunner>();

    public fightHeroAttArg Seat => fightScript.playerDes[index];

    public SortedDictionary<int, monsterDesArg> Offers => fightScript.selectPool[index];

    /// <summary>The owned pieces of which another copy is on offer.</summary>
    public IEnumerable<monsterDesArg> PiecesOnOffer => Seat.hasMonster.Where(piece => Offers.Values.Any(piece.IsKindOf));

    public int CopiesInPool(monsterDesArg piece) => fightScript.monsterPool.Count(kind => kind.id == piece.info.id);
}

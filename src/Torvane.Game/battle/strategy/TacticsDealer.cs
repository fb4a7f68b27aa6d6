namespace Torvane;

/// <summary>The base of a panel on which a tactic is chosen.</summary>
public class TacticsDealer : UIBase
{
    public BattleCounterName battleName = new();

    public static bool DragonIsLive(monsterKind mKind) =>
        gameManager.Instance.allEntity.Exists(unit => unit.attDic.ContainsKey(attDes.monsterKind) && unit.Monster == mKind && unit.hp > 0);
}

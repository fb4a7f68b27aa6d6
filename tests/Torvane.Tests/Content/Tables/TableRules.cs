/*
 * Lists which table columns must point at something, and at what. Each entry starts from a column,
 * may say with Split or Keys how a cell is cut into values, and ends in a Names call that turns it
 * into a CellRule. TableContentTests runs each rule over the shipped cells and gathers the
 * messages. A column may stand in several entries, and then its values must satisfy them all.
 */
using Torvane.UI.dataInfo;

namespace Torvane.Tests.ContentTests;

/// <summary>
/// What the cells of the shipped tables must name, one line a column. Prices, rewards and cells that end in ".png" need no line:
/// they are checked wherever they stand.
/// </summary>
internal static class TableRules
{
    /// <summary>
    /// These columns of behaviorInfo share one rule, which is spread into the list below. A further
    /// tree column is checked only once its name stands here.
    /// </summary>
    private static readonly string[] TreeColumns = ["UpperBhv", "MidBhv", "LowerBhv", "WildBhv", "AuxiliaryBhv"];

    /// <summary>
    /// The list is built anew at each read. Keys takes the separator between entries first and the
    /// one inside an entry second, and tables differ in this: "1_50|2_30" with '|', '_' gives 1 and
    /// 2, but with '_', '|' it would give 1, 50 and 30. A format wraps the value, so quality 3 of
    /// equipmentInfo asks for "Atlas/commom/item3.png". For heroStar, the field gives null for
    /// heroes whose getWay is not 1, and null equals no value, so only the rarities of the other
    /// heroes count.
    /// </summary>
    public static IEnumerable<CellRule> All =>
    [
        Column<heroInfo>("quality").NamesRow<qualityInfo>(),
        Column<heroInfo>("style").NamesRow<styleInfo>(),
        Column<heroInfo>("pos").NamesRow<heroPosInfo>(),
        Column<heroInfo>("pos").NamesRow<battleValueInfo>(),
        Column<heroInfo>("fetters").Split('_').NamesRow<fettersInfo>(),
        Column<heroInfo>("showAttribute").NamesConstant("att{0}"),
        Column<fettersInfo>("groupHero").Split('_').NamesRow<heroInfo>(),
        Column<styleInfo>("weak").NamesRow<styleInfo>(),
        Column<scoreInfo>("id").NamesRow<heroPriceInfo>(),
        Column<scoreInfo>("id").NamesAsset<Sprite>("Atlas/commom/Rank{0}.png"),
        Column<scoreInfo>("levelLimit").NamesRow<upLvSpendInfo>(),
        Column<upLvSpendInfo>("id").NamesRow<heroScheduleAwardInfo>(),
        Column<astrologyFuncInfo>("pos").Keys('|', '_').NamesRow<heroPosInfo>(),
        Column<astrologyFuncInfo>("quality").Keys('|', '_').NamesRow<qualityInfo>(),
        Column<equipmentInfo>("quality").NamesAsset<Sprite>("Atlas/commom/item{0}.png"),

        Column<scheduleEventInfo>("scheduleId").NamesRow<scheduleInfo>(),
        Column<device1Info>("deviceSkin").NamesAsset<Sprite>("Club/device/display{0}.png"),
        Column<device1Info>("deviceSkin").NamesAsset<Sprite>("Club/device/display{0}-off.png"),
        Column<clubLvInfo>("sceneSkin").NamesAsset<Sprite>("Club/room/room{0}.png"),

        Column<mainTaskInfo>("heroId").NamesRow<heroInfo>(),
        Column<signInfo>("awardGoods").Split('|').NamesRow<shopDesInfo>(),
        Column<shopInfo>("goodsContent").Split('_').NamesRow<shopDesInfo>(),
        Column<shopInfo>("mould").NamesAsset<Node>(),
        Column<shopDesInfo>("goodsadUniqueCode").NamesOneOf<adControlerInfo>(row => row.adUniqueCode),
        Column<blandBoxIDInfo>("heroRank").NamesRow<scoreInfo>(),
        Column<blandBoxIDInfo>("heroStar").Keys('_', '|').NamesOneOf<heroInfo>(row => row.getWay == 1 ? row.rarity : null),
        Column<blandBoxIDInfo>("boxImg").NamesAsset<Sprite>("{0}.png"),
        Column<blandBoxIDInfo>("boxImg").NamesAsset<Sprite>("{0}_Open.png"),
        Column<rankNameInfo>("ID").NamesAsset<Sprite>("Atlas/uiBlandBox/tier{0}.png"),
        Column<blandBoxInfo>("basicBoxType").Keys('_', '|').NamesRow<blandBoxIDInfo>(),
        Column<blandBoxInfo>("boxRank").NamesRow<rankNameInfo>(),
        Column<refreshBoxInfo>("basicBoxType").Keys('_', '|').NamesRow<blandBoxIDInfo>(),
        Column<rankNameInfo>("rushList").Split('_').NamesRow<refreshBoxInfo>(),
        Column<rankNameInfo>("freeBox").Keys('_', '|').NamesRow<blandBoxIDInfo>(),

        .. TreeColumns.Select(name => Column<behaviorInfo>(name).NamesAsset<TreeAsset>("Behavior/{0}.asset")),
        new TableColumn(SkillInfoConfg.SkillAddress, "pic").NamesAsset<Sprite>("{0}.png"),
        new TableColumn(SkillInfoConfg.SkillAddress, "addition").Keys('|', '_').NamesRow<skillTypeInfo>(),
        new TableColumn(SkillInfoConfg.SkillAddress, "soccer").Keys('|', '_').NamesConstant(),
        new TableColumn(SoundManager.TableAddress, "文件").NamesAsset<AudioClip>("Atlas/Audio/{0}"),

        Column<monsterInfo>("road").NamesRow<chessInfo>(),
        Column<monsterInfo>("restrain").NamesRow<monsterInfo>(),
        Column<monsterInfo>("beRestrained").NamesRow<monsterInfo>(),

        Column<guideInfo>("guideName").NamesOneOf<guideIdInfo>(row => row.guideName),
        Column<guideInfo>("animalPath").NamesAsset<Node>("{0}.prefab"),
    ];

    /// <summary>
    /// The row type gives the file address, so this works only for tables that KeyedTables knows.
    /// The skill and sound tables are named by their own addresses instead. The column name is
    /// plain text and has to match the table's header.
    /// </summary>
    private static TableColumn Column<TRow>(string name) => new(KeyedTables.AddressOf(typeof(TRow)), name);
}

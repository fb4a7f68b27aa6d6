namespace Torvane;

/// <summary>The step from either line-up panel into the match scene.</summary>
public static class HandOver
{
    /// <summary>The table ids of the heroes last sent into a match, by lane, for the result screens to show.</summary>
    public static int[] Fielded { get; internal set; } = [];

    public static HeroBattleArg Friend(heroArg hero, int attack) => Slot(hero, attack, friend: true);

    /// <summary>The enemy's hero is made for this match alone.</summary>
    public static HeroBattleArg Enemy(heroInfo row, int attack) => Slot(Saver.initHero(row, null, 1), attack, friend: false);

    public static void Start(IEnumerable<HeroBattleArg> friend, IEnumerable<HeroBattleArg> enemy, string enemyName, bool fromBracket)
    {
        var match = new BattleSendArg { friend = [.. friend], enemy = [.. enemy], id = GameHelper.Level, enemyName = enemyName };
        Fielded = [.. match.friend.OrderBy(slot => slot.roadId).Select(slot => slot.hero.id)];
        if (DataMag.Instance.mode == Mode.level)
        {
            (Saver.IsBracketMatch, Saver.LastOutcome) = (fromBracket, MatchOutcome.None);
        }

        UIHelper.loadScene(SceneNames.Match, match);
    }

    private static HeroBattleArg Slot(heroArg hero, int attack, bool friend)
    {
        var row = Tables.Row<heroInfo>(hero.id);
        return new HeroBattleArg
        {
            hero = hero,
            roadId = row.pos,
            headStr = row.tinyHeadImg,
            friend = friend,
            valueArg = Saver.GetHeroValueDesData(hero),
            atkValue = attack,
        };
    }
}

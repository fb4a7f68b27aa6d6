namespace Torvane;

// The roster, and how heroes are made and join it.
public static partial class Saver
{
    private const int FirstTier = 1;
    private const int OpenScoutingFunction = -1;
    private const int ShortNamePercent = 51;
    private const float JoinDelay = 0.2f;
    private const float RiseCheckDelay = 0.5f;

    private static readonly Saved<List<heroArg>> m_heroData = new("S_HeroData", () => []);
    private static readonly Saved<long> m_orderHero = new("S_OrderHero", () => -1);

    // Signed but not yet in the roster in memory. They are stored with it, so that quitting in between cannot lose them.
    private static readonly List<heroArg> arriving = [];

    /// <summary>The roster, in the order of signing.</summary>
    public static List<heroArg> heroData
    {
        get => m_heroData.Value;
        set
        {
            arriving.RemoveAll(value.Contains);
            List<heroArg> stored = [.. value, .. arriving];
            m_heroData.Set(value, stored);
            SetCollectUsedHero(stored);
        }
    }

    public static long orderHero { get => m_orderHero.Value; set => m_orderHero.Value = value; }

    public static heroArg? getOrderHeroArg() => FindHero(orderHero);

    public static heroArg? FindHero(long oneIndex) => heroData.Find(hero => hero.oneIndex == oneIndex);

    /// <summary>
    /// Makes a hero of a table row at score tier <paramref name="prog"/>, without signing it. A raise of n on an attribute is a scout's
    /// closer look: n more candidates are weighed for it and the best draw is kept, so it stays within the row's range.
    /// </summary>
    public static heroArg initHero(heroInfo info, Dictionary<int, int>? upValueDic, int prog)
    {
        var hero = new heroArg
        {
            oneIndex = Tools.GenerateIntID(),
            id = info.id,
            heroName = info.heroName.Length > 0 ? info.heroName : DrawName(),
            heroScore = Tables.Row<scoreInfo>(prog).des,
            attributeUpTimeDic = new(info.m_attributeUpTime),
            attributeGrowDic = new(info.m_attributeGrowth),
        };
        ChoosePictures(hero, info);
        foreach (var (attribute, range) in info.m_attribute)
        {
            var looks = 1 + Math.Max(0, upValueDic?.GetValueOrDefault(attribute) ?? 0);
            hero.attributeDic[attribute] = range is [var least, var bound, ..] ? Enumerable.Range(0, looks).Max(_ => Rng.Range(least, bound)) : 0;
        }

        foreach (var (attribute, growth) in info.m_attributeGrowth)
        {
            hero.trainDic[attribute] = growth * hero.trainIndex(attribute);
            hero.upgradeDic[attribute] = growth * hero.lv;
            hero.attributeSumDic[attribute] = hero.attributeDic[attribute] + hero.trainDic[attribute] + hero.upgradeDic[attribute];
        }

        return hero;
    }

    /// <summary>Makes an unsigned hero of the lane's first row.</summary>
    public static heroArg initHero(int pos) => initHero(Tables.All<heroInfo>().Values.First(row => row.pos == pos), null, FirstTier);

    /// <summary>Draws an unsigned hero by the summed weights of scouting functions. A 0 in the list becomes -1, "any".</summary>
    public static heroArg findHeroInfo(IList<int> ids)
    {
        for (var place = 0; place < ids.Count; place++)
        {
            ids[place] = ids[place] == 0 ? OpenScoutingFunction : ids[place];
        }

        var functions = ids.Select(id => Tables.Row<astrologyFuncInfo>(id)).ToList();
        var lane = GameTools.getWishKey(SumWeights(functions.Select(function => function.m_pos)));
        var quality = GameTools.getWishKey(SumWeights(functions.Select(function => function.m_quality)));
        var ofLane = Tables.All<heroInfo>().Values.Where(row => row.pos == lane && row.id > 0).ToList();
        var ofQuality = Tables.All<qualityInfo>().ContainsKey(quality) ? ofLane.FindAll(row => row.quality == quality) : [];
        var candidates = ofQuality.Count > 0 ? ofQuality : ofLane;
        return initHero(Rng.Pick(candidates), SumWeights(functions.Select(function => function.m_up)), FirstTier);
    }

    /// <summary>Stores the hero at once; it shows in <see cref="heroData"/> a moment later.</summary>
    public static void signHero(heroArg hero)
    {
        arriving.Add(hero);
        SaveRoster();
        Tween.After(JoinDelay, () =>
        {
            if (arriving.Remove(hero))
            {
                heroData.Add(hero);
                SaveRoster();
            }
        });
        Tween.After(RiseCheckDelay, () => GEM.instance.OnEvent(GameEventEnum.CheckRiseInfo));
    }

    private static void SaveRoster() => heroData = heroData;

    private static heroInfo RowOf(heroArg hero) => Tables.Row<heroInfo>(hero.id);

    private static Dictionary<int, int> SumWeights(IEnumerable<Dictionary<int, int>> maps) =>
        maps.SelectMany(map => map).GroupBy(entry => entry.Key).ToDictionary(group => group.Key, group => group.Sum(entry => entry.Value));

    private static string DrawName()
    {
        var names = Tables.All<heroNameInfo>();
        heroNameInfo DrawRow() => names[Rng.Range(1, names.Count)];

        var isShort = Rng.Range(0, 100) < ShortNamePercent;
        return DrawRow().firstName + DrawRow().lastName + (isShort ? "" : DrawRow().lastName);
    }

    private static void ChoosePictures(heroArg hero, heroInfo info)
    {
        var number = 0;
        if (info.pic.Length == 0)
        {
            var range = Tables.Ints("randHeroPic");
            number = Rng.Range(range[0], range[1]);
        }

        string OwnOrDrawn(string own, string folderConstant) => own.Length > 0 ? own : $"{Tables.Constant(folderConstant)}{number}.png";

        hero.heroPic = OwnOrDrawn(info.pic, "randHeroPicPath");
        hero.bodyPic = OwnOrDrawn(info.bodyPic, "randHeroBodyPicPath");
        hero.uiheroPic = OwnOrDrawn(info.uiheroPic, "randUIHeroPicPath");
    }
}

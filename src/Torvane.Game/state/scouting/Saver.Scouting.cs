namespace Torvane;

// Scouting slots: the offer of functions, the player's choice, the search, the three cards and the contract.
public static partial class Saver
{
    private const int OfferedFunctions = 8;
    public const int ChoiceRows = 2;
    public const int ScoutingCards = 3;

    private static readonly Saved<List<searchArg>> m_searchData = new("S_SearchData", () => []);
    private static readonly Saved<Dictionary<int, List<bool>>> mIsSignContractList = new("mIsSignContractList", () => []);
    private static Dictionary<int, astrologyFuncInfo?[]>? m_cacheFuncIdArr;

    public static List<searchArg> searchData { get => m_searchData.Value; set => m_searchData.Value = value; }

    /// <summary>The choices being made on the scouting screen, by slot; not saved.</summary>
    public static Dictionary<int, astrologyFuncInfo?[]> cacheFuncIdArr => m_cacheFuncIdArr ??= [];

    /// <summary>Contracts that may still be signed from the result on show.</summary>
    public static int canSignContactCount
    {
        get => SaveStore.Load("canSignContactCount", 1);
        set => SaveStore.Save("canSignContactCount", value);
    }

    private static int SearchSeconds => Tables.Int("astrologyTime");

    /// <summary>Opens a slot.</summary>
    public static searchArg lockSearchData(int index, astrologyObj? widget = null)
    {
        if (searchData.Find(slot => slot.index == index) is not { } search)
        {
            searchData.Add(search = new searchArg { index = index });
        }

        search.state = astrologyState.free;
        m_searchData.Save();
        widget?.changeState(astrologyState.free);
        return search;
    }

    /// <summary>Draws eight different functions by weight for the slot to offer; places for which none is left stay 0.</summary>
    public static searchArg calSearchData(int index)
    {
        var search = SlotOf(index);
        var weights = Tables.All<astrologyFuncInfo>().Values.Where(row => row.prop > 0).ToDictionary(row => row.id, row => row.prop);
        search.unSureFuncId = new int[OfferedFunctions];
        for (var place = 0; place < OfferedFunctions && weights.Count > 0; place++)
        {
            search.unSureFuncId[place] = GameTools.getWishKey(weights);
            weights.Remove(search.unSureFuncId[place]);
        }

        search.state = astrologyState.select;
        m_searchData.Save();
        return search;
    }

    public static void calCacheFuncId()
    {
        foreach (var search in searchData)
        {
            foreach (var (row, id) in (search.funcId ?? []).Index().Where(choice => choice.Item != 0))
            {
                cacheFuncId(search.index, row, Tables.Find<astrologyFuncInfo>(id));
            }
        }
    }

    public static void cacheFuncId(int index, int row, astrologyFuncInfo? choice)
    {
        cacheFuncIdArr.TryAdd(index, new astrologyFuncInfo?[ChoiceRows]);
        cacheFuncIdArr[index][row] = choice;
    }

    public static void clearCacheFuncId()
    {
        m_cacheFuncIdArr?.Clear();
        m_cacheFuncIdArr = null;
    }

    /// <summary>Fixes the slot's choices and starts its search.</summary>
    public static void saveFuncId(int index)
    {
        var search = SlotOf(index);
        if (cacheFuncIdArr.TryGetValue(index, out var choices))
        {
            search.funcId = [.. choices.Select(choice => choice?.id ?? 0)];
        }

        search.endTime = TimeThread.crr_Time + SearchSeconds;
        m_searchData.Save();
    }

    /// <summary>Registers the search's countdown. The screen's (with an image) and the red dot's are separate entries.</summary>
    public static void showSearchTime(searchArg search, Image? image, Text? text)
    {
        var countdown = new timeObjArg
        {
            oneIndex = (image is null ? "searchTip" : "searchTipUI") + search.index,
            timeValue = search.endTime,
            sliderMaxNum = SearchSeconds,
            progImg = image,
            text = text,
            sendEvent = GameEventEnum.AstrologyEndTime,
            sendData = search,
        };
        countdown.sendData2 = countdown;
        GEM.instance.OnEvent(GameEventEnum.TimeThread, countdown);
    }

    public static void saveSearchState(int index, astrologyState state, bool byAdvert)
    {
        var search = SlotOf(index);
        search.state = state;
        if (state == astrologyState.searchEnd && byAdvert)
        {
            search.endTime = 0;
            Log.Info("红点刷新");
            GEM.instance.OnEvent(GameEventEnum.AstrologyRedReInit);
        }

        m_searchData.Save();
    }

    /// <summary>Reveals a card, drawing its hero the first time. With a preview record the draw is not kept.</summary>
    public static heroArg selectHero(int index, int card, int lookChange, searchArg? preview = null)
    {
        var search = preview ?? SlotOf(index);
        search.hero ??= new heroArg?[ScoutingCards];
        if (search.hero[card] is { } revealed)
        {
            return revealed;
        }

        search.funcId ??= [OpenScoutingFunction, OpenScoutingFunction];
        var hero = findHeroInfo(search.funcId);
        if (preview is null)
        {
            search.hero[card] = hero;
            addSearchCheckNum(search, lookChange);
        }

        return hero;
    }

    public static void addSearchCheckNum(searchArg search, int n)
    {
        search.checkNum += n;
        m_searchData.Save();
    }

    /// <summary>How many more reveals may still be granted.</summary>
    public static int canHasCheckTime(searchArg search) =>
        ScoutingCards - (search.hero?.Count(card => card is not null) ?? 0) - search.checkNum;

    public static void setSearchJoin(searchArg search)
    {
        search.isFirst++;
        m_searchData.Save();
    }

    /// <summary>Whether the contract is affordable; with <paramref name="apply"/> it is paid and signed as well.</summary>
    public static bool signSearch(IReadOnlyList<reduceArg>? cost, bool apply, heroArg hero)
    {
        var affordable = reduce(cost, apply).isEnough;
        if (affordable && apply)
        {
            signHero(hero);
        }

        return affordable;
    }

    /// <summary>For each card of the slot's result, whether its hero has been signed.</summary>
    public static List<bool> GetSignContract(int index) =>
        mIsSignContractList.Value.GetValueOrDefault(index) ?? [.. new bool[ScoutingCards]];

    public static void SetSignContract(int index, List<bool> signed)
    {
        mIsSignContractList.Value[index] = signed;
        mIsSignContractList.Save();
    }

    /// <summary>Makes the slot ready for another search.</summary>
    public static void removeSearch(int index)
    {
        var search = SlotOf(index);
        search.funcId = search.unSureFuncId = null;
        search.hero = null;
        search.isSignContact = false;
        search.endTime = -1;
        search.checkNum = 1;
        search.isFirst = -1;
        search.state = astrologyState.free;
        m_searchData.Save();
        SetSignContract(index, [.. new bool[ScoutingCards]]);
        GEM.instance.OnEvent(GameEventEnum.AstrologyReInit);
        GEM.instance.OnEvent(GameEventEnum.AstrologyRedReInit);
    }

    private static searchArg SlotOf(int index) => searchData.First(search => search.index == index);
}

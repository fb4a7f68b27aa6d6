namespace Torvane;

/// <summary>Answers questions about the hero table, and about the signed heroes lane by lane.</summary>
public sealed class HeroInfoMgr
{
    private static HeroInfoMgr? inst;

    public readonly Dictionary<int, heroInfo> heroInfoDic = Tables.All<heroInfo>();

    public readonly Dictionary<HeroPos, string> heroPosDic = new()
    {
        [HeroPos.Up] = "上",
        [HeroPos.Mid] = "中",
        [HeroPos.Wild] = "野",
        [HeroPos.Down] = "下",
        [HeroPos.Aux] = "辅",
    };

    /// <summary>The combat value that each lane's hero takes into the coming match, after the style restraint.</summary>
    public readonly Dictionary<HeroPos, int> mySideBattleHeroDic = [];

    private Dictionary<HeroPos, List<heroArg>> heroArgListDic = Lanes.ToDictionary(lane => lane, _ => new List<heroArg>());
    private heroInfo[]? heroInfoArr;

    public static HeroInfoMgr Inst => inst ??= new HeroInfoMgr();

    public static IReadOnlyList<HeroPos> Lanes { get; } = [HeroPos.Up, HeroPos.Mid, HeroPos.Wild, HeroPos.Down, HeroPos.Aux];

    public Dictionary<int, heroPriceInfo> HeroPriceDic { get; } = Tables.All<heroPriceInfo>();

    public Dictionary<int, scoreInfo> ScoreInfoDic { get; } = Tables.All<scoreInfo>();

    /// <summary>The signed heroes of each lane. Heroes keep their places from one read to the next, also after a promotion.</summary>
    public Dictionary<HeroPos, List<heroArg>> HeroArgPosDic
    {
        get
        {
            foreach (var (lane, listed) in heroArgListDic)
            {
                var signed = Saver.heroData.Where(hero => heroInfoDic[hero.id].pos == (int)lane).ToList();
                listed.RemoveAll(hero => !signed.Contains(hero));
                listed.AddRange([.. signed.Except(listed)]);
            }

            return heroArgListDic;
        }
        set => heroArgListDic = value;
    }

    public List<heroArg> GetDifPosSignHero(HeroPos pos) => HeroArgPosDic.GetValueOrDefault(pos) ?? [];

    /// <summary>The lane's strongest hero; of equals, the later in the lane's list.</summary>
    public heroArg? FindMaxCEValueHero(HeroPos heroPos)
    {
        var heroes = GetDifPosSignHero(heroPos);
        var best = heroes.FirstOrDefault();
        var bestValue = 0;
        foreach (var hero in heroes)
        {
            var value = Saver.CombatValue(hero);
            if (value >= bestValue)
            {
                (best, bestValue) = (hero, value);
            }
        }

        return best;
    }

    /// <summary>The summed levels of each lane's strongest hero, whose combat values are added to <paramref name="ceSum"/>.</summary>
    public int LvSum(ref int ceSum)
    {
        var strongest = Lanes.Select(FindMaxCEValueHero).OfType<heroArg>().ToList();
        ceSum += strongest.Sum(Saver.CombatValue);
        return strongest.Sum(hero => hero.lv);
    }

    public heroInfo[]? GetAllHeroInfo()
    {
        if (heroInfoDic.Count == 0)
        {
            Log.Error("请检查heroInfo的数据:" + heroInfoDic);
            return null;
        }

        return heroInfoArr ??= [.. heroInfoDic.Values];
    }

    public heroInfo? GetHeroInfo(int id)
    {
        if (GetAllHeroInfo() is null)
        {
            Log.Error("请检查HeroInfoMgr/heroInfoArr=" + heroInfoArr);
        }

        return heroInfoDic.GetValueOrDefault(id);
    }

    public heroInfo[] GetHeroInfoByPos(HeroPos heroPos) => Array.FindAll(GetAllHeroInfo() ?? [], row => row.pos == (int)heroPos);

    public void AddMySideBattleHero(HeroPos pos, int value) => mySideBattleHeroDic[pos] = value;

    /// <summary>The id of the lane's opponent at the current level, or 0 before one is chosen.</summary>
    public int GetCurLevelHero(HeroPos pos) => Saver.CurLevelChooseHero.GetValueOrDefault(pos);

    public void AddCurLevelHero(HeroPos pos, heroInfo hInfo) =>
        Saver.CurLevelChooseHero = new(Saver.CurLevelChooseHero) { [pos] = hInfo.id };

    /// <summary>The refund for terminating a contract, which depends on the tier and the rarity only.</summary>
    public reduceArg[]? CancalContractAward(heroArg hero)
    {
        var prices = HeroPriceDic.GetValueOrDefault(GetScoreIdByHeroScore(hero.heroScore));
        return heroInfoDic[hero.id].rarity switch
        {
            1 => prices?.mRarity1Price,
            2 => prices?.mRarity2Price,
            3 => prices?.mRarity3Price,
            4 => prices?.mRarity4Price,
            _ => null,
        };
    }

    public int GetScoreIdByHeroScore(string heroScore)
    {
        var tier = ScoreInfoDic.Values.FirstOrDefault(row => row.des == heroScore);
        if (tier is null)
        {
            Log.Error("当前的段位HeroScore不存在，请检查heroScore=" + heroScore);
        }

        return tier?.id ?? 0;
    }
}

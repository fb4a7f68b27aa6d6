namespace Torvane;

// The collection book: its entries come from the tables, and the save adds what is owned and what has been claimed.
public static partial class Saver
{
    private const string HeroBookKey = "C_AllHeroCollectionShow";
    private const string DeviceBookKey = "C_AllDeviceCollectionShow";
    private const string CupBookKey = "C_AllCupCollectionShow";

    private static List<allDeviceInfoShowArgs>? mAllDeviceInfoShow;
    private static List<allCupInfoShowArgs>? mAllCupList;

    /// <summary>Every hero id that has ever been in the roster.</summary>
    public static List<collectHeroArgs> collectHero
    {
        get => SaveStore.Load<List<collectHeroArgs>>("C_CollectHeroArgs", []);
        set => SaveStore.Save("C_CollectHeroArgs", value);
    }

    /// <summary>A new list at every read.</summary>
    public static List<allHeroInfoShowArgs> AllHeroShowData
    {
        get => GetAllHeroCollectionInfo();
        set => SaveStore.Save(HeroBookKey, value);
    }

    /// <summary>Built again whenever a peripheral has been resolved since, so that the book never offers one that is gone.</summary>
    public static List<allDeviceInfoShowArgs> GetAllDeviceInfo
    {
        get => mAllDeviceInfoShow is { } book && book.Select(entry => entry.id).SequenceEqual(EquipObjInfos.Keys)
            ? book
            : mAllDeviceInfoShow = getAllDeviceList();
        set => SaveStore.Save(DeviceBookKey, value);
    }

    /// <summary>Built once for the process.</summary>
    public static List<allCupInfoShowArgs> GetAllCupInfo
    {
        get => mAllCupList ??= getAllCupShowList();
        set => SaveStore.Save(CupBookKey, value);
    }

    public static void SetCollectUsedHero(List<heroArg> roster)
    {
        var owned = collectHero;
        var newIds = roster.Select(hero => hero.id).Except(owned.Select(entry => entry.id));
        collectHero = [.. owned, .. newIds.Select(id => new collectHeroArgs { id = id, isUsed = true })];
    }

    public static List<allHeroInfoShowArgs> GetAllHeroCollectionInfo()
    {
        var entries = SaveStore.Load<List<allHeroInfoShowArgs>>(HeroBookKey, []);
        if (entries.Count == 0)
        {
            entries.AddRange(Tables.All<heroInfo>().Values.Select(HeroEntry));
        }

        var owned = collectHero;
        foreach (var entry in entries)
        {
            entry.isUsing = owned.Find(mark => mark.id == entry.id)?.isUsed ?? entry.isUsing;
        }

        return [.. entries.OrderBy(entry => entry.sortID)];
    }

    public static List<allDeviceInfoShowArgs> getAllDeviceList()
    {
        var saved = SaveStore.Load<List<allDeviceInfoShowArgs>>(DeviceBookKey, []);
        return [.. EquipObjInfos.Values.Select(obj => new allDeviceInfoShowArgs
        {
            id = obj.id,
            deviceIcon = obj.pic,
            deviceType = obj.type,
            deviceName = obj.name,
            bgPic = BookBackground(GradeColors.Opposite(obj.quality)),
            isGetAward = saved.Find(entry => entry.id == obj.id)?.isGetAward ?? false,

            // The book lists the peripherals that the club owns, so each of them counts as collected.
            isUsing = true,
            award = obj.award,
        })];
    }

    public static List<allCupInfoShowArgs> getAllCupShowList()
    {
        var saved = SaveStore.Load<List<allCupInfoShowArgs>>(CupBookKey, []);
        return [.. Tables.All<trophyinfo>().Values.Select(row => new allCupInfoShowArgs
        {
            id = row.id,
            name = row.trophyName,
            isGetAward = saved.Find(entry => entry.id == row.id)?.isGetAward ?? GameHelper.Level >= row.stageStart,
            cupIcon = row.trophyImg,
            stageStart = row.stageStart,
            stageEnd = row.stageEnd,
            dateTime = Clock.Now.ToString(),
        })];
    }

    private static string BookBackground(int rarity) => $"Atlas/uicollect/di{rarity}.png";

    private static allHeroInfoShowArgs HeroEntry(heroInfo row) => new()
    {
        id = row.id,
        bodyPic = row.bodyPic,
        bgPic = BookBackground(row.rarity),
        heroName = row.heroName,
        roadTxt = Tables.Row<heroPosInfo>(row.pos).fullName,
        award = row.m_award,
        sortID = row.sortID,
    };
}

namespace Torvane.Harness;

/// <summary>The saves that scripts start from. For a variation, use <see cref="StartingSave.And"/>.</summary>
public static partial class Saves
{
    /// <summary>A first start, with the tutorial.</summary>
    public static StartingSave FirstStart { get; } = new(nameof(FirstStart)) { WithGuides = true };

    /// <summary>A first start, without the tutorial.</summary>
    public static StartingSave NewClub { get; } = new(nameof(NewClub));

    /// <summary>Club level 2, ready for the first match.</summary>
    public static StartingSave Rookie { get; } =
        new StartingSave(nameof(Rookie), _ => SetClubLevel(2)).And(_ => FurnishSeats(deviceLevel: 2, seatedHeroes: 1));

    /// <summary>The middle of the game: most features open, a varied roster and money to spend.</summary>
    public static StartingSave Established { get; } =
        new StartingSave(nameof(Established), game => Grow(game, clubLevel: 8, stage: 38, heroCount: 20, tier: 3, coins: 128_450))
            .And(_ => FurnishSeats(deviceLevel: 12, seatedHeroes: 4));

    /// <summary>Before the last match, with every hero.</summary>
    public static StartingSave Champion { get; } =
        new StartingSave(nameof(Champion), game => Grow(game, clubLevel: 20, stage: 119, heroCount: 50, tier: 6, coins: 8_765_400))
            .And(_ => FurnishSeats(deviceLevel: 30, seatedHeroes: 6));

    public static void SetClubLevel(int level) => Saver.PlayerExp = Tables.Find<clubLvInfo>(level - 1)?.needExp ?? 0;

    public static void Give(LocalMaterial material, int count) => Saver.reduce([Saver.MaterialItem((int)material, -count)], true);

    /// <summary>Signs a hero, who shows in the roster a moment later.</summary>
    public static heroArg Sign(int heroId, int tier = 1, int level = 1)
    {
        var hero = Saver.initHero(Tables.Row<heroInfo>(heroId), null, tier);
        hero.lv = level;
        Saver.signHero(hero);
        return hero;
    }

    private static void Grow(Driver game, int clubLevel, int stage, int heroCount, int tier, int coins)
    {
        SetClubLevel(clubLevel);
        Saver.PlayerExp += (Saver.GetCurClubLvInfo()!.needExp - Saver.PlayerExp) * 3 / 5;
        GameHelper.Level = stage;
        Give(LocalMaterial.coin, coins);
        Give(LocalMaterial.C2, coins / 50);
        Give(LocalMaterial.gem, coins / 100);

        // A stride through the table mixes lanes and rarities.
        var rows = Tables.All<heroInfo>().Values.Where(row => row.initNum == 0).OrderBy(row => row.id * 7 % 50);
        foreach (var (index, row) in rows.Take(heroCount - Saver.heroData.Count).Index())
        {
            var ownTier = Math.Max(1, tier - (index % 4 / 3));
            Sign(row.id, ownTier, Tables.Row<scoreInfo>(ownTier).levelLimit - (index % 7));
        }

        game.Wait(0.3);
    }
}

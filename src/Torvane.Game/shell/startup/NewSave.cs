namespace Torvane;

/// <summary>Gives a new save its starting heroes, materials and scouting slots, once.</summary>
public static class NewSave
{
    /// <summary>The key that marks a save as seeded.</summary>
    public const string SeededKey = "Initialization";
    private const int FirstScoreTier = 1;

    /// <summary>Gives the number of heroes signed, who join the roster a moment later; 0 for a save that was seeded before.</summary>
    public static int SeedIfNeeded()
    {
        if (SaveStore.Load(SeededKey, 0) != 0)
        {
            return 0;
        }

        var heroes = Tables.All<heroInfo>().Values.SelectMany(row => Enumerable.Repeat(row, Math.Max(0, row.initNum))).ToList();
        foreach (var row in heroes)
        {
            Saver.signHero(Saver.initHero(row, null, FirstScoreTier));
        }

        foreach (var row in Tables.All<materialInfo>().Values.Where(row => row.initNum >= 1))
        {
            Saver.reduce([Saver.MaterialItem(row.id, -row.initNum)], true);
        }

        var slots = Saver.searchData;
        slots.AddRange(Tables.All<astrologyInfo>().Values
            .Where(row => row.init == 1)
            .Select(row => new searchArg { index = row.id, state = astrologyState.free }));
        Saver.searchData = slots;
        SaveStore.Save(SeededKey, 1);
        return heroes.Count;
    }
}

namespace Torvane;

/// <summary>Gives a new save its starting heroes, materials and scouting slots, once.</summary>
public static class NewSave
{
    private const string SeededKey = "Initialization";
    private const int FirstScoreTier = 1;

    public static void SeedIfNeeded()
    {
        if (SaveStore.Load(SeededKey, 0) != 0)
        {
            return;
        }

        foreach (var row in Tables.All<heroInfo>().Values.SelectMany(row => Enumerable.Repeat(row, Math.Max(0, row.initNum))))
        {
            Saver.signHero(Saver.initHero(row, null, FirstScoreTier));
        }

        foreach (var row in Tables.All<materialInfo>().Values.Where(row => row.initNum >= 1))
        {
            Saver.reduce([new reduceArg { kind = "Mat", id = row.id, count = -row.initNum }], true);
        }

        var slots = Saver.searchData;
        slots.AddRange(Tables.All<astrologyInfo>().Values
            .Where(row => row.init == 1)
            .Select(row => new searchArg { index = row.id, state = astrologyState.free }));
        Saver.searchData = slots;
        SaveStore.Save(SeededKey, 1);
    }
}

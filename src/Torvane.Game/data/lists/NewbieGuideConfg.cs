namespace Torvane;

/// <summary>The four list-form guide scripts. The guide overlay does not play them: its steps are <see cref="guideInfo"/> rows.</summary>
public sealed class NewbieGuideConfg : ListFormTable<NewbieGuideConfg>
{
    private static readonly string[] Files = ["OtherData/新手引导.csv", "OtherData/星探引导.csv", "OtherData/选手引导.csv", "OtherData/巅峰引导.csv"];

    /// <summary>The lines of the file read last.</summary>
    public List<string[]> NewbieGuide { get; private set; } = [];

    public List<List<NewbieGuideClass>> newbieGuideClasses { get; private set; } = [];

    /// <summary>The script being read.</summary>
    public List<NewbieGuideClass> newbieGuideClassesArray { get; private set; } = [];

    public NewbieGuideClass getNewbie(int index, int step) => newbieGuideClasses[index][step];

    public override async Task Load()
    {
        var scripts = newbieGuideClasses = [];
        foreach (var file in Files)
        {
            NewbieGuide = await CsvLoader.LoadCsvFileList(file);
            AddRows(newbieGuideClassesArray = [], NewbieGuide, cells => new(cells));
            scripts.Add(newbieGuideClassesArray);
        }
    }
}

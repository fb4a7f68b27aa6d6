namespace Torvane;

/// <summary>The levels of the training, star and coin dungeons, in that order.</summary>
public sealed class FubenInfo : ListFormTable<FubenInfo>
{
    private static readonly string[] Files = ["OtherData/训练副本.csv", "OtherData/明星副本.csv", "OtherData/金币副本.csv"];

    public List<List<FubenData>> fubenDatas { get; private set; } = [];

    /// <summary>The lines of the file read last.</summary>
    public List<string[]> thisconfgData { get; private set; } = [];

    /// <summary>The dungeon being read; it joins the others only when all its lines are sound.</summary>
    public List<FubenData> fubenDatasLinshi { get; private set; } = [];

    public List<FubenData> GetFybenWithIndex(int index) => fubenDatas[index];

    public override async Task Load()
    {
        var dungeons = fubenDatas = [];
        foreach (var file in Files)
        {
            thisconfgData = await CsvLoader.LoadCsvFileList(file);
            AddRows(fubenDatasLinshi = [], thisconfgData, cells => new(cells));
            dungeons.Add(fubenDatasLinshi);
        }
    }
}

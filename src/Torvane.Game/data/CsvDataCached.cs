using System.Collections;

namespace Torvane;

/// <summary>Loads the keyed tables once and keeps their rows, read-only. <see cref="Tables"/> is the short way in.</summary>
public sealed class CsvDataCached : Singleton<CsvDataCached>
{
    private readonly Dictionary<Type, IDictionary> csvDatas = [];
    private readonly Dictionary<Type, Dictionary<int, object>> csvTypes = [];
    private readonly List<string> failedFiles = [];

    /// <summary>The loads started and not completed. A failed load stays counted, so the game never starts without a table.</summary>
    public int fileCount { get; private set; }

    /// <summary>The addresses of the tables that could not be loaded, for the loading screen to show.</summary>
    public IReadOnlyList<string> FailedFiles => failedFiles;

    /// <summary>Starts every load without waiting, and tells how many are pending.</summary>
    public void init(ref int num)
    {
        foreach (var rowType in KeyedTables.LoadOrder)
        {
            Cache(rowType, KeyedTables.AddressOf(rowType)).Forget();
        }

        num = fileCount;
        Log.Info(GetCsvFileDatas<coreHeroInfo>().Count);
    }

    /// <summary>Raises the event as soon as no load is pending.</summary>
    public void addLoadCsvThread(GameEventEnum eventName) => StartRoutine(RaiseWhenLoaded(eventName));

    /// <summary>The rows by id, in file order; a fresh empty map while the table is not loaded.</summary>
    public Dictionary<int, T> GetCsvFileDatas<T>() => csvDatas.TryGetValue(typeof(T), out var rows) ? (Dictionary<int, T>)rows : [];

    /// <summary>The same rows, by the name of their class.</summary>
    public Dictionary<int, object> GetCsvFileDatas(string T_CsvData) =>
        csvTypes.FirstOrDefault(table => table.Key.Name == T_CsvData).Value ?? [];

    public T? GetCsvLineData<T>(int ID)
        where T : class => GetCsvFileDatas<T>().GetValueOrDefault(ID);

    public void unLoadCsv<T>()
    {
        csvDatas.Remove(typeof(T));
        csvTypes.Remove(typeof(T));
    }

    public Task CachedCsvFile<T>(string filePath)
        where T : class, new() => Cache(typeof(T), filePath);

    public async Task<Dictionary<int, T>> LoadCsvData<T>(string csvFilePath)
        where T : class, new() => (Dictionary<int, T>)await Load(typeof(T), csvFilePath);

    private async Task Cache(Type rowType, string path)
    {
        fileCount++;
        try
        {
            csvDatas[rowType] = await Load(rowType, path);
            fileCount--;
        }
        catch
        {
            failedFiles.Add(path);
            throw;
        }
    }

    private async Task<IDictionary> Load(Type rowType, string path)
    {
        var rows = RowBuilder.Build(rowType, path, await CsvLoader.LoadCsvFile(path));
        csvTypes[rowType] = rows.Keys.Cast<int>().ToDictionary(id => id, id => rows[id]!);
        return rows;
    }

    private IEnumerator RaiseWhenLoaded(GameEventEnum eventName)
    {
        while (fileCount > 0)
        {
            yield return Wait.EndOfFrame;
        }

        GEM.instance.OnEvent(eventName);
    }
}

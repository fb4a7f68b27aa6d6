namespace Torvane.Harness;

public sealed partial class Driver
{
    /// <summary>The engine and the shipped tables, without any scene: enough for a rule that reads <see cref="Tables"/>.</summary>
    public static Driver WithTables(HeadlessHost? host = null)
    {
        var game = Empty(host);
        try
        {
            game.LoadTables();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Loads the keyed and the list-form tables, as the start-up would. Call it again after a relaunch.</summary>
    public void LoadTables()
    {
        var cache = Node.Create(nameof(CsvDataCached)).Add<CsvDataCached>();
        var pending = 0;
        cache.init(ref pending);
        Await(Task.WhenAll(
            TheMainNumerical.Instance.Load(), BroadcastContent.Instance.Load(), TheLive.Instance.Load(),
            CombatNumerical.Instance.Load(), AiTableConfg.Instance.Load(), TrainingConfgMag.Instance.Load(),
            TeamName.Instance.Load(), FubenInfo.Instance.Load(), NewbieGuideConfg.Instance.Load()));
        WaitUntil(() => cache.fileCount == 0);
    }

    /// <summary>Runs frames until the task is done, and throws what it threw.</summary>
    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }
}

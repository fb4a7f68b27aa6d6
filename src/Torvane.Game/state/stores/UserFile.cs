using System.Text;

namespace Torvane.GameFrameWork;

/// <summary>"userdata.dat" on disk: "key#value" lines between two markers, and the thread that writes them.</summary>
internal sealed class UserFile(string folder)
{
    private const string splitStr = "#";
    private const string endLine = "\r\n";
    private const string fileName = "userdata.dat";
    private const string fileNameTmp = "userdataTmp.dat";
    private const string dataStartKey = "AAAAAAA";
    private const string dataStartKeyVal = "startData";
    private const string dataEndKey = "zzzzzzz";
    private const string dataEndKeyVal = "endData";
    private const string StartLine = dataStartKey + splitStr + dataStartKeyVal;
    private const string EndLine = dataEndKey + splitStr + dataEndKeyVal;
    private const int MillisecondsBetweenWrites = 500;

    /// <summary>The most that the file can hold: a club at the end of every cup writes a few hundred bytes.</summary>
    private const long MostBytes = 16L << 20;

    public static readonly IReadOnlyList<string> FileNames = [fileName, fileNameTmp];

    private readonly string filePath = Path.Combine(folder, fileName);
    private readonly string filePathTmp = Path.Combine(folder, fileNameTmp);

    // saveLock guards the latest copy and is held only for a moment; diskLock is held through a whole write.
    private readonly Lock saveLock = new();
    private readonly Lock diskLock = new();
    private KeyValuePair<string, string>[] latest = [];
    private bool threadSaveFlag;
    private bool failing;

    /// <summary>The file's entries. A missing file gives none, and so does a damaged one, which is set aside.</summary>
    public OrderedDictionary<string, string> LoadFileData()
    {
        if (!File.Exists(filePath))
        {
            Log.Info("loadFileToStrinig : NO FIEL:" + filePath);
            return [];
        }

        try
        {
            var text = BoundedFile.ReadText(filePath, MostBytes);
            if (text is not null && parseKeyAndValue(text) is { } entries)
            {
                return entries;
            }

            var cause = text is null ? $": {BoundedFile.TooLarge(filePath, MostBytes)}" : "";
            Log.Error($"{filePath} is damaged; it is set aside, and its values come from their mirror{cause}.");
            DamagedFile.SetAside(filePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {filePath}; its values come from their mirror: {error.Message}");
        }

        return [];
    }

    public void StartWriter(CancellationToken exit)
    {
        var writer = new Thread(() => ThreadSaveRun(exit)) { Name = fileName, IsBackground = true };
        writer.Start();

        // Whoever opens the folder next must not meet a write that is still under way.
        exit.Register(writer.Join);
    }

    public void WriteSoon(IEnumerable<KeyValuePair<string, string>> entries)
    {
        lock (saveLock)
        {
            latest = [.. entries];
            threadSaveFlag = true;
        }
    }

    /// <summary>Writes the entries last handed over, if they are not on disk yet. After a failure they stay due.</summary>
    public bool WriteNow()
    {
        lock (diskLock)
        {
            KeyValuePair<string, string>[] entries;
            lock (saveLock)
            {
                if (!threadSaveFlag && !failing)
                {
                    return true;
                }

                threadSaveFlag = false;
                entries = latest;
            }

            return TrySave(entries);
        }
    }

    public void Delete()
    {
        lock (diskLock)
        {
            lock (saveLock)
            {
                threadSaveFlag = failing = false;
            }

            File.Delete(filePath);
            File.Delete(filePathTmp);
        }
    }

    private static OrderedDictionary<string, string>? parseKeyAndValue(string text)
    {
        var lines = text.Split(endLine, StringSplitOptions.RemoveEmptyEntries);
        if (!lines.Contains(StartLine) || !lines.Contains(EndLine))
        {
            return null;
        }

        var entries = new OrderedDictionary<string, string>();
        foreach (var line in lines.Where(line => line is not (StartLine or EndLine)))
        {
            if (line.Split(splitStr, 2) is [{ Length: > 0 } key, { Length: > 0 } value])
            {
                entries[key] = value;
            }
            else
            {
                Log.Info("parseKeyAndValue key or value null");
            }
        }

        return entries;
    }

    private static string SerializeToString(KeyValuePair<string, string>[] entries) =>
        string.Join(endLine, [StartLine, .. entries.Select(entry => entry.Key + splitStr + entry.Value), EndLine]);

    private void ThreadSaveRun(CancellationToken exit)
    {
        while (!exit.WaitHandle.WaitOne(MillisecondsBetweenWrites))
        {
            WriteNow();
        }
    }

    private bool TrySave(KeyValuePair<string, string>[] entries)
    {
        try
        {
            SaveFileData(Encoding.UTF8.GetBytes(SerializeToString(entries)));
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                Log.Error($"Cannot write {filePath}; the write will be retried: {error.Message}");
            }

            failing = true;
        }

        return !failing;
    }

    private void SaveFileData(byte[] bytes)
    {
        using (var draft = File.Create(filePathTmp))
        {
            draft.Write(bytes);
            draft.Flush(flushToDisk: true);
        }

        // Whatever stands there now is read no further than what was written.
        if (BoundedFile.Read(filePathTmp, bytes.Length) is not { } readBack || !readBack.AsSpan().SequenceEqual(bytes))
        {
            throw new IOException($"{fileNameTmp} did not read back as written");
        }

        File.Move(filePathTmp, filePath, overwrite: true);
    }
}

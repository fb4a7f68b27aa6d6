using Torvane.ks.Core;

namespace Torvane.GameFrameWork;

/// <summary>
/// The key/value save file "userdata.dat": stage, bracket and match progress and the club's name. Every value is mirrored in the
/// preference store, which answers for keys that the file lacks.
/// </summary>
/// <remarks>
/// The file is written later than the stores, yet neither a kill nor a save that falls back to its copy may part a level from its
/// reward. So the stores hold every line as well, and answer for the file at the next start: the file follows them, and the writer is
/// given only what they have committed. A save of an older build holds only the lines that the file might still lack, which are laid
/// over it.
/// </remarks>
public sealed class UserFileData
{
    private const string LinesKey = "UserFileLines";
    private const string UnwrittenKey = "UserFileUnwritten";

    private static UserFileData? instance;

    private readonly UserFile file = new(GetInternalPath());
    private readonly OrderedDictionary<string, string> _AllFileData;
    private bool changed;

    private UserFileData()
    {
        var inFile = file.LoadFileData();
        if (SaveStore.Has(LinesKey))
        {
            _AllFileData = new(SaveStore.Load<Dictionary<string, string>>(LinesKey, []));
        }
        else
        {
            _AllFileData = new(inFile);
            foreach (var (key, text) in SaveStore.Load<Dictionary<string, string>>(UnwrittenKey, []))
            {
                _AllFileData[key] = text;
            }

            // A fresh install writes nothing until a value is set.
            if (_AllFileData.Count > 0)
            {
                KeepLines();
            }

            if (SaveStore.Has(UnwrittenKey))
            {
                SaveStore.Save(UnwrittenKey, new Dictionary<string, string>());
            }
        }

        changed = !_AllFileData.SequenceEqual(inFile);
        HandToWriter();
        Storage.Committed += HandToWriter;
        Storage.Flushing += Flush;
        file.StartWriter(App.Lifetime);
    }

    /// <summary>The file and its draft in the data folder.</summary>
    public static IReadOnlyList<string> FileNames => UserFile.FileNames;

    public static UserFileData GetInstance() => instance ??= new UserFileData();

    public static string GetInternalPath() => App.DataFolder;

    public string GetStringForKey(string key) => _AllFileData.TryGetValue(key, out var text) ? text : Preferences.GetString(key);

    /// <summary>A missing key answers <paramref name="MinNum"/>, and so does a 0 in the file.</summary>
    public int GetIntForKey(string key, int MinNum = 0) => Read<int>(key) switch
    {
        null => Preferences.GetInt(key, MinNum),
        0 => MinNum,
        int value => value,
    };

    public float GetFloatForKey(string key) => Read<float>(key) ?? Preferences.GetFloat(key);

    public bool GetBoolForKey(string key) => Read<bool>(key) ?? Preferences.GetInt(key) != 0;

    /// <summary>Whether the key was ever set, for the readers to whom a missing bool does not mean false.</summary>
    public bool HasKey(string key) => _AllFileData.ContainsKey(key) || Preferences.Has(key);

    public LargeValue GetLargeForKey(string key, bool Iszero = false) =>
        GetStringForKey(key).Split('_') is [var first, var second, ..]
        && double.TryParse(first, out var value) && long.TryParse(second, out var multiple)
            ? new LargeValue(value, multiple)
            : new LargeValue(Iszero ? 0 : 1, 0);

    /// <summary>Line breaks are dropped, as they would start new keys. An empty text changes nothing.</summary>
    public void SetStringForKey(string key, string? text)
    {
        if (text?.ReplaceLineEndings("") is { Length: > 0 } line)
        {
            Preferences.SetString(key, line);
            Put(key, line);
        }
    }

    public void SetIntForKey(string key, int value)
    {
        Preferences.SetInt(key, value);
        Put(key, value.ToString());
    }

    /// <summary>Adds one to a count, and gives the new count.</summary>
    public int CountUp(string key)
    {
        var count = GetIntForKey(key) + 1;
        SetIntForKey(key, count);
        return count;
    }

    public void SetFloatForKey(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Put(key, value.ToString());
    }

    public void SetBoolForKey(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        Put(key, value.ToString());
    }

    public void SetLargeForKey(string key, LargeValue value) => SetStringForKey(key, $"{value.Value}_{value.Multiple}");

    public void DeleteAllDate()
    {
        Preferences.DeleteAll();
        file.Delete();
        _AllFileData.Clear();
        KeepLines();
        changed = false;
    }

    private T? Read<T>(string key) where T : struct, IParsable<T>
    {
        if (!_AllFileData.TryGetValue(key, out var text))
        {
            return null;
        }

        if (T.TryParse(text, null, out var value))
        {
            return value;
        }

        Log.Error($"The saved value \"{text}\" of {key} is no {typeof(T).Name}; using its mirror or the default.");
        _AllFileData.Remove(key);
        return null;
    }

    private void Put(string key, string text)
    {
        if (_AllFileData.TryGetValue(key, out var old) && old == text)
        {
            return;
        }

        _AllFileData[key] = text;
        KeepLines();
        changed = true;
    }

    private void HandToWriter()
    {
        if (changed)
        {
            changed = false;
            file.WriteSoon(_AllFileData);
        }
    }

    private void Flush() => file.WriteNow();

    private void KeepLines() => SaveStore.Save(LinesKey, new Dictionary<string, string>(_AllFileData));
}

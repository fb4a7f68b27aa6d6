using System.Collections;
using System.Security.Cryptography;
using System.Text;

namespace Torvane;

public static partial class CommonFunction
{
    private const string DoubleSlash = "//";

    public delegate void ListDelegate(List<string> lines);

    /// <summary>The most that a list of the data folder holds: a line for each bundle, where the game has a few.</summary>
    private const long DataFolderListMostBytes = 1L << 20;

    /// <summary>
    /// The lines of a file in the data folder. The name begins with a separator. A file far larger than any list is damage: it is set
    /// aside, and reads as a missing one.
    /// </summary>
    public static List<string> Static_ReadTxtFormEngine(string name)
    {
        var path = App.DataFolder + name;
        if (!File.Exists(path))
        {
            return [];
        }

        if (BoundedFile.ReadText(path, DataFolderListMostBytes) is { } text)
        {
            var lines = new List<string>();
            using var reader = new StringReader(text);
            while (reader.ReadLine() is { } line)
            {
                lines.Add(line);
            }

            return lines;
        }

        Log.Error($"Cannot read {path}; it is set aside as {Path.GetFileName(path)}.damaged-N: {BoundedFile.TooLarge(path, DataFolderListMostBytes)}");
        DamagedFile.SetAside(path);
        return [];
    }

    public static void Static_SaveTxtFormEngine(string name, List<string> lines) =>
        File.WriteAllText(App.DataFolder + name, string.Join("\r\n", lines), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

    /// <summary>A routine that hands over the lines of a file in the data folder a frame later; none when it is missing.</summary>
    public static IEnumerator IEnumeratorLoadTxtFormEngine(string name, ListDelegate? callback)
    {
        yield return null;
        var path = App.DataFolder + name;
        callback?.Invoke(SplitFromStringList(File.Exists(path) ? File.ReadAllText(path) : null, "\r\n"));
    }

    /// <summary>One record for each line of a built-in text.</summary>
    public static List<Dictionary<string, string>> LoadTxtFromDictionaryList(string name)
    {
        var asset = Resources.Load<TextAsset>(name) ?? throw new FileNotFoundException("No such built-in text", name);
        return [.. asset.Text.Split('\n').Select(StringToDictionary)];
    }

    public static List<string> Static_LoadTxtFromList(string path) => File.Exists(path) ? [.. File.ReadLines(path)] : [];

    /// <summary>Refills the map from lines that are keys and values in turn. The first value of a key stays.</summary>
    public static void Static_LoadTxtFromDic(string path, Dictionary<string, string?> map)
    {
        map.Clear();
        foreach (var pair in Static_LoadTxtFromList(path).Chunk(2))
        {
            map.TryAdd(pair[0], pair.ElementAtOrDefault(1));
        }
    }

    public static void Static_PrintTxt(string path, Dictionary<string, string>? map, bool printKey, bool printValue)
    {
        if (map is null)
        {
            return;
        }

        List<string> lines = [$"数据长度__[{map.Count}]__"];
        foreach (var (key, value) in map)
        {
            lines.AddRange(printKey ? [key] : []);
            lines.AddRange(printValue ? [value] : []);
        }

        Static_PrintTxt(path + ".txt", lines);
    }

    public static void Static_PrintTxt(string path, List<string>? lines)
    {
        if (lines is not null)
        {
            CreateParentFolder(path);
            File.WriteAllText(path, string.Concat(lines.Select(line => line + "\n")));
        }
    }

    public static void Static_CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Empties a folder; the folder itself stays.</summary>
    public static void Static_DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Array.ForEach(Directory.GetDirectories(path), folder => Directory.Delete(folder, recursive: true));
            Array.ForEach(Directory.GetFiles(path), File.Delete);
        }
    }

    /// <summary>Copies a file over the target; the source stays in place.</summary>
    public static void Static_MoveFile(string source, string target)
    {
        if (Path.GetRelativePath(source, target) != ".")
        {
            CreateParentFolder(target);
            File.Copy(source, target, overwrite: true);
        }
    }

    public static bool Static_CompareFile(string path1, string path2) =>
        SHA1.HashData(File.ReadAllBytes(path1)).AsSpan().SequenceEqual(SHA1.HashData(File.ReadAllBytes(path2)));

    /// <summary>Adds full name → name for every file and folder below a folder.</summary>
    public static Dictionary<string, string> Static_LoadAllFile(string folder, Dictionary<string, string>? map) =>
        Static_LoadFile(folder, [""], map);

    /// <summary>Adds full name → name for the files and folders below a folder that end with one of the suffixes.</summary>
    public static Dictionary<string, string> Static_LoadFile(string folder, string[] suffixes, Dictionary<string, string>? map)
    {
        map ??= [];
        foreach (var entry in Directory.Exists(folder) ? Walk(new DirectoryInfo(folder)) : [])
        {
            if (suffixes.Any(suffix => entry.FullName.EndsWith(suffix, StringComparison.Ordinal)))
            {
                map.Add(entry.FullName, entry.Name);
            }
        }

        return map;
    }

    /// <summary>Adds the pictures below a folder, as name → full name or the other way round.</summary>
    public static void Static_LoadPic(string folder, Dictionary<string, string> map, bool keyByName)
    {
        foreach (var file in Walk(new DirectoryInfo(folder)).OfType<FileInfo>())
        {
            var path = file.FullName;
            if ((path.Contains(".png") || path.Contains(".jpg")) && !path.Contains(".meta"))
            {
                map.Add(keyByName ? file.Name : path, keyByName ? path : file.Name);
            }
        }
    }

    /// <summary>Like the other path cutters, knows the backslash and the doubled slash as separators, but not a single slash.</summary>
    public static string Static_GetFolderByPaht(string path) => BeforeLast(path, path.Contains('\\') ? "\\" : DoubleSlash);

    public static string Static_GetNameByPath(string path) => path.Contains('\\') ? path[(path.LastIndexOf('\\') + 1)..] : "";

    public static string Static_WithOutExtension(string path) => BeforeLast(path, ".");

    /// <summary>Writes every separator as a doubled slash.</summary>
    public static string Static_ChangePath(string path) =>
        path.Replace('\\', '/').Replace("////", "/").Replace(DoubleSlash, "/").Replace("/", DoubleSlash);

    /// <summary>The digest of the stream from its position on. The stream stays open.</summary>
    public static string FileMD5(Stream file)
    {
        try
        {
            return Tools.FormatMD5(MD5.HashData(file));
        }
        catch (Exception cause)
        {
            throw new IOException("md5file(FileStream fs) fail, error:" + cause.Message, cause);
        }
    }

    public static long FileSize(Stream file) => file.Length;

    private static void CreateParentFolder(string path) => Static_CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

    private static string BeforeLast(string text, string mark) =>
        text.LastIndexOf(mark, StringComparison.Ordinal) is >= 0 and var at ? text[..at] : text;

    // What lies in the sub-folders comes before the folder's own entries.
    private static IEnumerable<FileSystemInfo> Walk(DirectoryInfo folder) =>
        folder.GetDirectories().SelectMany(Walk).Concat(folder.GetFileSystemInfos());
}

using System.Text;

namespace Torvane.DevTools;

// Files, paths and text for build scripts. Where the game has the same operation, it is the game's that runs.
public static partial class BuildCommonFunction
{
    private const string KeptFile = "web.config";

    public static string StringMD5(string str)
    {
        using var bytes = new MemoryStream(Encoding.Default.GetBytes(str));
        return FileMD5(bytes);
    }

    public static string FileMD5(Stream file) => CommonFunction.FileMD5(file);

    public static long FileSize(Stream file) => CommonFunction.FileSize(file);

    public static void Static_LoadAllFile(string path, ref Dictionary<string, string>? m_dic) =>
        m_dic = CommonFunction.Static_LoadAllFile(path, m_dic);

    public static void Static_LoadFile(string path, string[] suffix, ref Dictionary<string, string>? m_dic) =>
        m_dic = CommonFunction.Static_LoadFile(path, suffix, m_dic);

    public static void Static_LoadPic(string path, Dictionary<string, string> dic, bool key) =>
        CommonFunction.Static_LoadPic(path, dic, key);

    /// <summary>The extension is given with its dot.</summary>
    public static Dictionary<string, string> RemoveExtensionDic(Dictionary<string, string>? dic, string ext) =>
        dic?.Where(entry => Path.GetExtension(entry.Key) != ext).ToDictionary() ?? [];

    public static Dictionary<string, string> RemoveFolder(Dictionary<string, string>? dic) =>
        dic?.Where(entry => !Directory.Exists(entry.Key)).ToDictionary() ?? [];

    public static void Static_PrintTxt(string path, Dictionary<string, string>? m_dic, bool PrintKey, bool PrintValue) =>
        CommonFunction.Static_PrintTxt(path, m_dic, PrintKey, PrintValue);

    /// <summary>Writes the lines without a final line break.</summary>
    public static void Static_PrintTxt(string path, List<string>? list)
    {
        if (list is not null)
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllText(path, string.Join('\n', list));
        }
    }

    public static void Static_LoadTxtFromList(string path, List<string> list) => list.AddRange(CommonFunction.Static_LoadTxtFromList(path));

    public static void Static_LoadTxtFromDic(string path, Dictionary<string, string?> dic) =>
        CommonFunction.Static_LoadTxtFromDic(path, dic);

    public static void Static_CreateFolder(string path) => CommonFunction.Static_CreateFolder(path);

    public static void Static_DeleteFolder(string Path) => CommonFunction.Static_DeleteFolder(Path);

    /// <summary>Deletes a folder, sparing "web.config" files and so the folders that hold one. Failures only go to the console.</summary>
    public static void DeleteDir(string file)
    {
        try
        {
            File.SetAttributes(file, FileAttributes.Normal);
            if (new DirectoryInfo(file) is { Exists: true } folder)
            {
                // What a link leads to lies outside the folder, and is not ours to delete.
                if (folder.LinkTarget is null)
                {
                    DeleteContent(folder);
                }

                folder.Delete();
            }
        }
        catch (Exception failure)
        {
            Console.WriteLine(failure.Message);
        }
    }

    public static void Static_MoveFile(string sourceFileName, string newFileName) =>
        CommonFunction.Static_MoveFile(sourceFileName, newFileName);

    public static bool Static_CompareFile(string file1, string file2) => CommonFunction.Static_CompareFile(file1, file2);

    /// <summary>The text before the last backslash or else the last doubled slash; empty when there is neither.</summary>
    public static string Static_GetFolderByPaht(string path) =>
        CommonFunction.Static_GetFolderByPaht(path) is var folder && folder != path ? folder : "";

    /// <summary>The text after the last separator; empty when there is none.</summary>
    public static string Static_GetNameByPath(string path) => path.Split('\\', '/') is [_, .., var name] ? name : "";

    public static string Static_GetNameByPath2(string path) => Static_WithOutExtension(Static_GetNameByPath(path));

    public static string Static_WithOutExtension(string path) => CommonFunction.Static_WithOutExtension(path);

    public static string Static_字段不长度(string str) => CommonFunction.Static_字段不长度(str);

    public static string Static_格式化长度为8的数字(string str) => CommonFunction.Static_格式化长度为8的数字(str);

    public static string Static_Unicode2String(string source) => CommonFunction.Static_Unicode2String(source);

    private static void DeleteContent(DirectoryInfo folder)
    {
        foreach (var file in folder.GetFiles().Where(file => file.Name != KeptFile))
        {
            file.Delete();
            Console.WriteLine(file.FullName);
        }

        Array.ForEach(folder.GetDirectories(), inner => DeleteDir(inner.FullName));
    }
}

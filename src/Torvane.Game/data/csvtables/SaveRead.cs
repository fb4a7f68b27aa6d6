/*
 * Appends to or overwrites CSV files under PathURL, and splits a built-in text or a file into rows
 * of cells. WriteCSV adds the folder and extension itself, whereas ReadCSVWithFile uses its
 * argument as the whole path.
 */
namespace Torvane.CSVDemo;

/// <summary>Writes and reads rows of cells as plain comma-separated text, without any quoting.</summary>
public class SaveRead
{
    public static string PathURL = App.AssetFolder + "/Data/";

    public readonly string _savePath = App.DataFolder;

    public static void WriteCSV(string filePathName, List<string[]> ls) => WriteCSV(filePathName, append: true, ls);

    public static void WriteCSV(string filePathName, bool append, List<string[]> ls)
    {
        Directory.CreateDirectory(PathURL);
        using var writer = new StreamWriter($"{PathURL}{filePathName}.csv", append);
        ls.ForEach(row => writer.WriteLine(string.Join(',', row)));
    }

    /// <summary>Reads a built-in text.</summary>
    public static List<string[]> ReadCSV(string filePathName) => Rows(Resources.Require<TextAsset>(filePathName).Text);

    public static List<string[]> ReadCSVWithFile(string filePathName) =>
        File.ReadAllText(filePathName) is { Length: > 0 } text ? Rows(text) : [];

    /// <summary>
    /// The line "1,2" ended by "\r\n" gives the cells 1, 2 and an empty one, and a final line break
    /// gives a last row of one empty cell.
    /// </summary>
    private static List<string[]> Rows(string text) => [.. text.Split('\n').Select(line => line.Split(',', '\r'))];
}

/*
 * Loads tables from CSV files or built-in text assets and saves them back, leaving the format to
 * CSVTable.CreateTable and CSVTable.GetContent. The file name becomes the table's name and Save
 * builds its path from that name, so a loaded table goes back to the file of that name.
 */
namespace Torvane.GameFrameWork;

/// <summary>Reads and writes <see cref="CSVTable"/> files in the data folder, and reads built-in ones.</summary>
public class CSVDataManager
{
    private static CSVDataManager? instance;

    public string loadPath = App.DataFolder;
    public string savePath = App.DataFolder;

    public static CSVDataManager GetInstance() => instance ??= new CSVDataManager();

    public CSVTable? Load(string fileName)
    {
        // Only the folder is tested here: a missing file inside it makes File.ReadAllText throw
        // instead of giving null.
        if (!Directory.Exists(loadPath))
        {
            Log.Error("The file not be found in this path. path:" + loadPath);
            return null;
        }

        return CSVTable.CreateTable(fileName, File.ReadAllText($"{loadPath}/{fileName}.csv"));
    }

    public CSVTable? LoadFromRes(string path, string fileName) =>
        CSVTable.CreateTable(fileName, Resources.Require<TextAsset>("CsvConfig/" + path + fileName).Text);

    public void Save(CSVTable? table)
    {
        if (table is null)
        {
            Log.Error("The table is null.");
            return;
        }

        if (!Directory.Exists(savePath))
        {
            Log.Info("未找到路径, 已自动创建");
            Directory.CreateDirectory(savePath);
        }

        File.WriteAllText($"{savePath}/{table.Name}.csv", table.GetContent());
    }

    public void Test()
    {
    }
}

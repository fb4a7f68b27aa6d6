/*
 * Reads the workbook, checks the layout of its first sheet, and writes the data, the source and
 * the source's meta file under the workbook's own name. Run handles the arguments, the log and the
 * exit code, while Convert does the work. The exit code is 2 for wrong arguments, 1 for a workbook
 * or folder that fails in an expected way, and 0 otherwise; other exceptions pass through.
 */
using ExcelDataReader.Exceptions;
using static Torvane.DevTools.BuildCommonFunction;

namespace Torvane.DevTools;

/// <summary>Converts a workbook into a table type and its data, which <see cref="SheetAsset"/> reads.</summary>
public sealed class TablesCommand : ICommand
{
    private const string KeyColumn = "m_Id";

    public string Name => "tables";

    public string Usage => "NAME.xlsx DIR: writes the table type NAME.cs, its NAME.cs.meta and its data NAME.asset into DIR";

    public int Run(string[] args)
    {
        if (args is not [var workbook, var folder])
        {
            Console.Error.WriteLine($"usage: ./tools.sh {Name} {Usage}");
            return 2;
        }

        // Cells that are not numbers are reported through the game's log.
        Log.Written += Report;
        try
        {
            Convert(workbook, folder);
            return 0;
        }
        catch (Exception failure)
            when (failure is IOException or InvalidDataException or UnauthorizedAccessException or ExcelReaderException)
        {
            Console.Error.WriteLine($"{workbook}: {failure.Message}");
            return 1;
        }
        finally
        {
            // The event outlives this call, so a handler left on it would print each message twice
            // on a second run.
            Log.Written -= Report;
        }

        static void Report(LogEntry entry) => Console.Error.WriteLine(entry.Message);
    }

    private static void Convert(string workbook, string folder)
    {
        string name = Path.GetFileNameWithoutExtension(workbook);
        var sheets = EngineExcelToListMui(workbook);
        // The row count is tested first, so that looking up the name row cannot go out of range.
        // Only the first sheet is checked.
        if (sheets is not [{ Count: >= FirstDataRow } first, ..] || !first[NameRow].Contains(KeyColumn))
        {
            throw new InvalidDataException($"The first sheet needs rows of descriptions, field names (one is {KeyColumn}) and type words.");
        }

        string stem = Path.Combine(folder, name);
        Static_PrintTxt(stem + ".asset", [.. WriteStowableObject(name), .. ResloveDataMul(sheets)]);
        // The type is generated from the first sheet's rows and the number of sheets, so later
        // sheets should share its columns.
        Static_PrintTxt(stem + ".cs", WriteCSScript(first, name, sheets.Count));
        Static_PrintTxt(stem + ".cs.meta", WriteCSScriptMeta(name));
        Console.WriteLine($"Wrote {stem}.cs and {stem}.asset. The game needs the constant ResourceId.{name},");
        Console.WriteLine($"a line for it in assets/text/Resources.txt, and the data registered at that line's loadPath");
        Console.WriteLine($"through SheetAsset.Read<{name}>.");
    }
}

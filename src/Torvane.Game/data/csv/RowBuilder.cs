using System.Collections;

namespace Torvane;

/// <summary>Turns the cells of a keyed table into row objects.</summary>
internal static class RowBuilder
{
    /// <summary>A <c>Dictionary&lt;int, rowType&gt;</c> in file order. A faulty cell is reported and fails the whole table.</summary>
    public static IDictionary Build(Type rowType, string path, Dictionary<string, Dictionary<string, string>> table)
    {
        try
        {
            return Fill(rowType, path, table, trace: null);
        }
        catch (InvalidDataException)
        {
            // Tracing every cell would slow a sound table down, so a faulty one is read a second time.
            Log.Error("表格有误：" + path);
            Fill(rowType, path, table, Log.Info);
            throw;
        }
    }

    private static IDictionary Fill(Type rowType, string path, Dictionary<string, Dictionary<string, string>> table, Action<string>? trace)
    {
        var rows = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(int), rowType))!;
        var columns = ReflectUtil.Columns(rowType);
        foreach (var (key, cells) in table)
        {
            var row = Activator.CreateInstance(rowType)!;
            foreach (var column in columns)
            {
                try
                {
                    trace?.Invoke("p:" + column.Name);
                    var cell = cells[column.Name];
                    trace?.Invoke("data:" + cell);
                    ReflectUtil.PiSetValue(cell, column, row);
                }
                catch (Exception failure)
                {
                    throw new InvalidDataException($"{path}, row {key}, column {column.Name}: {failure.Message}", failure);
                }
            }

            rows[int.TryParse(key, out var id) ? id : throw new InvalidDataException($"{path}, row {key}: the key is no integer.")] = row;
        }

        return rows;
    }
}

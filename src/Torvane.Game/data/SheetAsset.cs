/*
 * Fills a table object from indented text by reflection. Read cuts the text into sheets and
 * records, ReadRecord cuts a record into cells, and ReadValue converts a cell by the type of its
 * field, going through ReadList for lists. Indentation alone separates the levels, so the patterns
 * below must match the written layout exactly.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Torvane;

/// <summary>
/// Reads the data text that "./tools.sh tables" writes into the table type that it generates. The text looks like YAML,
/// but its cells are never quoted, so it is read line by line against the type's fields.
/// </summary>
public static partial class SheetAsset
{
    private const string ElementMark = "    - ";

    public static T Read<T>(string text)
        where T : new() => (T)Read(typeof(T), text);

    public static object Read(Type tableType, string text)
    {
        object table = Activator.CreateInstance(tableType)!;
        // Line endings are unified because the patterns look for \n. Split keeps the captured
        // names, giving the head, then name, body, name, body; hence Skip(1) and Chunk(2).
        string[] sheets = SheetHead().Split(text.ReplaceLineEndings("\n"));
        foreach (string[] sheet in sheets.Skip(1).Chunk(2))
        {
            // The table's constructor must already have created this list, as records are added to
            // it.
            var records = (IList)FieldOf(tableType, sheet[0]).GetValue(table)!;
            foreach (string record in RecordHead().Split(sheet[1]).Skip(1))
            {
                // A record's first field stands on the line of its dash, whose indent the split
                // consumed. Putting it back lets FieldHead find that field too.
                records.Add(ReadRecord(records.GetType().GenericTypeArguments[0], "\n    " + record));
            }
        }

        return table;
    }

    private static object ReadRecord(Type type, string text)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (string[] cell in FieldHead().Split(text).Skip(1).Chunk(2))
        {
            // A name in the text without a field throws, while a field that the text omits keeps
            // its constructed value.
            var field = FieldOf(type, cell[0]);
            field.SetValue(record, ReadValue(field.FieldType, cell[1]));
        }

        return record;
    }

    /// <summary>
    /// A vector such as {x: 1, y: 2} loses its braces, is split at commas and colons, and passes 1
    /// and 2 to the constructor.
    /// </summary>
    private static object ReadValue(Type type, string text) => type.Name switch
    {
        nameof(String) => text,
        nameof(Int32) => CommonFunction.ConvertInt(text),
        nameof(Single) => CommonFunction.Convertfloat(text),
        nameof(Boolean) => text == "1" || text.Equals(bool.TrueString, StringComparison.OrdinalIgnoreCase),
        nameof(Vector2) or nameof(Vector3) or nameof(Vector4) => Activator.CreateInstance(
            type, [.. text.Trim('{', '}').Split(',').Select(axis => (object)CommonFunction.Convertfloat(axis.Split(':')[1].Trim()))])!,
        _ => ReadList(type, text),
    };

    private static object ReadList(Type type, string text)
    {
        if (type == typeof(List<int>))
        {
            // Integers are packed as eight hex digits each, low byte first: 0500000001000000 gives
            // 5 and 1.
            return Convert.FromHexString(text).Chunk(sizeof(int)).Select(word => BinaryPrimitives.ReadInt32LittleEndian(word)).ToList();
        }

        if (type == typeof(List<bool>))
        {
            // One byte for each flag: 0100 gives true, then false.
            return Convert.FromHexString(text).Select(flag => flag != 0).ToList();
        }

        var list = (IList)Activator.CreateInstance(type)!;
        // What precedes the first mark is skipped, so a cell of [] yields an empty list.
        foreach (string element in text.Split("\n" + ElementMark).Skip(1))
        {
            list.Add(ReadValue(type.GenericTypeArguments[0], element));
        }

        return list;
    }

    private static FieldInfo FieldOf(Type type, string name) =>
        type.GetField(name) ?? throw new InvalidDataException($"The data has '{name}', which {type.Name} lacks. Generate both again.");

    [GeneratedRegex(@"\n  (m_sheet\d+):")]
    private static partial Regex SheetHead();

    [GeneratedRegex(@"\n  - ")]
    private static partial Regex RecordHead();

    /// <summary>
    /// The space is optional because a cell may be empty or continue on the next line.
    /// </summary>
    [GeneratedRegex(@"\n    (\w+): ?")]
    private static partial Regex FieldHead();
}

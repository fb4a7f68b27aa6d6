/*
 * Reads every sheet as rows of text, then writes each data row as a YAML list item. ResloveDataMul
 * gives each sheet a heading and passes it to ResloveData, which pairs every data row with the
 * sheet's names and types through LineToList. CellLines picks a format by the type word, and every
 * format ends in Line or Block. WriteStowableObject supplies the lines that must come before all
 * of these, since the sheets are indented as fields of its DataAsset.
 */
using System.Text;
using ExcelDataReader;
using Sheet = System.Collections.Generic.List<System.Collections.Generic.List<string>>;

namespace Torvane.DevTools;

/// <summary>
/// The kit that turns a workbook into the text of a data asset and the source of its table type.
/// A sheet has a row each of descriptions, field names and type words, and then one record a row.
/// </summary>
public static partial class BuildCommonFunction
{
    public const int DescriptionRow = 0;
    public const int NameRow = 1;
    public const int TypeRow = 2;
    public const int FirstDataRow = 3;

    /// <summary>
    /// A record's first field carries the dash, and the others are indented by four spaces to line
    /// up with it. Changing one width without the other breaks the YAML nesting.
    /// </summary>
    private const string RecordPrefix = "  - ";
    private const string FieldPrefix = "    ";
    private const string ElementPrefix = "    - ";
    private const string Axes = "xyzw";

    public static Sheet EngineExcelToList(string file) => EngineExcelToListMui(file)[0];

    public static List<Sheet> EngineExcelToListMui(string file)
    {
        // The reader asks for a legacy code page even for a format that has none.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        // Sharing for both reading and writing lets the workbook be read while another program has
        // it open.
        using var stream = File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = ExcelReaderFactory.CreateOpenXmlReader(stream);
        var sheets = new List<Sheet>();
        // The reader already stands on the first sheet, so NextResult may only be called after
        // that one has been read.
        do
        {
            sheets.Add([]);
            while (reader.Read())
            {
                // An empty cell is null and becomes "" here, so later steps need no null checks.
                sheets[^1].Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => $"{reader.GetValue(column)}")]);
            }
        }
        while (reader.NextResult());
        return sheets;
    }

    /// <summary>The head of the data text. Its type identifier is also in <see cref="WriteCSScriptMeta"/>, which ties the two.</summary>
    public static List<string> WriteStowableObject(string name) =>
        ["%YAML 1.1", "---", "DataAsset:", "  enabled: 1", $"  type: {StringMD5(name)}", $"  name: {name}"];

    /// <summary>
    /// Headings count from 1, so the first sheet becomes "m_sheet1:".
    /// </summary>
    public static List<string> ResloveDataMul(List<Sheet> sheets) =>
        [.. sheets.SelectMany((sheet, index) => ResloveData(sheet).Prepend($"  m_sheet{index + 1}:"))];

    /// <summary>
    /// The name and type rows are looked up only when there is a data row, so a sheet with fewer
    /// than three rows yields nothing and does not throw.
    /// </summary>
    public static List<string> ResloveData(Sheet sheet) =>
        [.. sheet.Skip(FirstDataRow).SelectMany(row => LineToList(sheet[NameRow], sheet[TypeRow], row))];

    /// <summary>The lines of one record. A column of an unknown type word writes none.</summary>
    public static List<string> LineToList(List<string> names, List<string> types, List<string> values)
    {
        var lines = new List<string>();
        for (int column = 0; column < names.Count; column++)
        {
            // The dash goes to the first line written, not to column 0. If column 0 has an unknown
            // type it writes nothing, and column 1 must open the record instead. The type and
            // value rows must be at least as long as the names.
            lines.AddRange(CellLines(types[column], lines.Count == 0 ? RecordPrefix : FieldPrefix, names[column], values[column]));
        }

        return lines;
    }

    /// <summary>
    /// A cell of "1,2" becomes "{x: 1, y: 2}" after the field's name.
    /// </summary>
    public static List<string> resloveVector2(string prefix, string name, string cell) => Vector(prefix, name, cell, 2);

    public static List<string> resloveVector3(string prefix, string name, string cell) => Vector(prefix, name, cell, 3);

    public static List<string> resloveVector4(string prefix, string name, string cell) => Vector(prefix, name, cell, 4);

    /// <summary>Each number as eight hexadecimal digits, lowest byte first.</summary>
    public static List<string> resloveIntList(string prefix, string name, string cell) => Line(
        prefix, name, string.Concat(Elements(cell).Select(number => Static_格式化长度为8的数字($"{CommonFunction.ConvertInt(number):X8}"))));

    /// <summary>
    /// Two digits a flag, run together: "1,0,1" becomes 010001. Anything but 1 counts as false.
    /// </summary>
    public static List<string> resloveboolList(string prefix, string name, string cell) =>
        Line(prefix, name, string.Concat(Elements(cell).Select(flag => flag.Trim() == "1" ? "01" : "00")));

    /// <summary>
    /// The numbers are copied as they were typed, without the conversion that a single float gets.
    /// </summary>
    public static List<string> resloveFloatList(string prefix, string name, string cell) => Block(prefix, name, Elements(cell));

    /// <summary>
    /// A lone empty text counts as no elements, so a blank cell is written as "[]" and not as a
    /// list of one empty string.
    /// </summary>
    public static List<string> resloveStringList(string prefix, string name, string cell) =>
        Block(prefix, name, CommonFunction.ResolveCSV(cell) is var texts and not [""] ? texts : []);

    public static List<string> resloveListVector2(string prefix, string name, string cell) => Vectors(prefix, name, cell, 2);

    public static List<string> resloveListVector3(string prefix, string name, string cell) => Vectors(prefix, name, cell, 3);

    public static List<string> resloveListVector4(string prefix, string name, string cell) => Vectors(prefix, name, cell, 4);

    /// <summary>
    /// Type words must match exactly, including case and the absence of spaces. A new type needs a
    /// case here, or its column is left out of the data.
    /// </summary>
    private static List<string> CellLines(string type, string prefix, string name, string cell) => type switch
    {
        "int" => Line(prefix, name, CommonFunction.ConvertInt(cell).ToString()),
        "float" => Line(prefix, name, CommonFunction.Convertfloat(cell).ToString("G7")),
        "string" or "bool" => Line(prefix, name, cell),
        "Vector2" => resloveVector2(prefix, name, cell),
        "Vector3" => resloveVector3(prefix, name, cell),
        "Vector4" => resloveVector4(prefix, name, cell),
        "List<int>" => resloveIntList(prefix, name, cell),
        "List<bool>" => resloveboolList(prefix, name, cell),
        "List<float>" => resloveFloatList(prefix, name, cell),
        "List<string>" => resloveStringList(prefix, name, cell),
        "List<Vector2>" => resloveListVector2(prefix, name, cell),
        "List<Vector3>" => resloveListVector3(prefix, name, cell),
        "List<Vector4>" => resloveListVector4(prefix, name, cell),
        _ => [],
    };

    /// <summary>
    /// Splitting "" would give one empty element, so a blank cell is caught first and gives none.
    /// </summary>
    private static string[] Elements(string cell) => cell == "" ? [] : cell.Split(',');

    private static List<string> Line(string prefix, string name, string value) => [$"{prefix}{name}: {value}"];

    /// <summary>
    /// An empty list needs the explicit "[]", because a bare "name:" means null in YAML.
    /// </summary>
    private static List<string> Block(string prefix, string name, IReadOnlyList<string> elements) =>
        elements.Count == 0 ? Line(prefix, name, "[]") : [$"{prefix}{name}:", .. elements.Select(element => ElementPrefix + element)];

    private static List<string> Vector(string prefix, string name, string cell, int size) =>
        Line(prefix, name, VectorText(Elements(cell), size));

    /// <summary>
    /// The cell is one flat run of numbers cut into groups: with size 2, "1,2,3" gives {x: 1, y: 2}
    /// and {x: 3, y: 0}.
    /// </summary>
    private static List<string> Vectors(string prefix, string name, string cell, int size) =>
        Block(prefix, name, [.. Elements(cell).Chunk(size).Select(numbers => VectorText(numbers, size))]);

    /// <summary>
    /// Positions past the end of the numbers become 0, and numbers beyond the size are ignored.
    /// </summary>
    private static string VectorText(string[] numbers, int size) =>
        "{" + string.Join(", ", Axes[..size].Select((axis, index) => $"{axis}: {numbers.ElementAtOrDefault(index) ?? "0"}")) + "}";
}

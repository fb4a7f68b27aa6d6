using System.Reflection;
using System.Xml.Serialization;

namespace Torvane;

public static partial class Tools
{
    /// <summary>A deep copy of the public state, made through XML.</summary>
    public static T Clone<T>(T original)
    {
        var serializer = new XmlSerializer(typeof(T));
        using var xml = new MemoryStream();
        serializer.Serialize(xml, original);
        xml.Position = 0;
        return (T)serializer.Deserialize(xml)!;
    }

    /// <summary>The names of the public fields that hold a value type or a text.</summary>
    public static List<string> GetFields<T>(T? subject) =>
        [.. (subject?.GetType().GetFields() ?? []).Where(member => IsPlainValue(member.FieldType)).Select(member => member.Name)];

    /// <summary>The names of the public instance properties that hold a value type or a text.</summary>
    public static List<string> GetProperties<T>(T? subject) =>
    [
        .. (subject?.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance) ?? [])
            .Where(member => IsPlainValue(member.PropertyType)).Select(member => member.Name),
    ];

    private static bool IsPlainValue(Type type) => type.IsValueType || type.Name.StartsWith(nameof(String), StringComparison.Ordinal);
}

using System.Globalization;
using System.Reflection;

namespace Torvane;

/// <summary>Treats the public properties of a row class as the columns of its table.</summary>
public static class ReflectUtil
{
    /// <summary>The columns in declaration order, inherited ones first.</summary>
    public static PropertyInfo[] Columns(Type rowType) =>
    [
        .. rowType.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanWrite)
            .OrderBy(property => property.DeclaringType == rowType)
            .ThenBy(property => property.MetadataToken),
    ];

    /// <summary>Fills one column of a row from its cell, and throws when the cell does not convert.</summary>
    public static void PiSetValue<T>(string value, PropertyInfo property, T obj) =>
        PropertyAccess.Of(property).Set(obj!, ValueOf(value, property.PropertyType));

    private static object ValueOf(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => short.Parse(cell) != 0,
        TypeCode.Int32 => cell == "" ? 0 : int.Parse(cell),
        TypeCode.Single => cell == "" ? 0f : float.Parse(cell, NumberStyles.Float),
        _ => Convert.ChangeType(cell, type),
    };
}

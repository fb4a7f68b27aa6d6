using System.Reflection;

namespace Torvane.Engine;

/// <summary>Finds plug-in style classes, so that adding one needs no edit to a central list.</summary>
public static class Discovery
{
    /// <summary>One instance of every concrete <typeparamref name="T"/> in the assembly, ordered by name.</summary>
    public static IReadOnlyList<T> CreateAll<T>(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsClass: true } && typeof(T).IsAssignableFrom(type))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}

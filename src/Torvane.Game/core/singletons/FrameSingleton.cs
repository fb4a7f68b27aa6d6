/*
 * Builds the single T by reflection on first access and keeps it in a static field for later
 * calls.
 */
using System.Reflection;

namespace Torvane.GameProject;

/// <summary>A plain singleton for types that hide their constructor.</summary>
public abstract class FrameSingleton<T> where T : FrameSingleton<T>
{
    private static T? _Instance;

    public static T GetInstance() => _Instance ??= Create();

    private static T Create()
    {
        // NonPublic alone leaves out public constructors, so a T whose parameterless constructor
        // is public throws here.
        var constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException("Non-public ctor() not found!");
        return (T)constructor.Invoke(null);
    }
}
